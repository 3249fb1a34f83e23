using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The build buttons of one room of the base, in thing order.</summary>
public sealed class BtnInfo
{
    public List<UIItem> Infos = new();
}
