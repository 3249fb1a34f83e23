namespace Gunyard.Game.Art.Models;

/// <summary>The finishes a gun model is painted in, matching the roles of its picture.</summary>
enum GunFinish
{
    Body,
    Furniture,
    Metal,
    Accent,
    Glow,
}
