namespace Enums;

/// <summary>Which page of the bottom bar a <see cref="Gunyard.Game.UI.BottomBtnSound"/> announces.</summary>
public enum BottomBtnSound
{
    DressBtn = 0,
    MainBtn = 1,
    GunBtn = 2,
    TableBtn = 3,
}
