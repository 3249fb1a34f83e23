using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.Progression;

/// <summary>One entry of the reward dialog's list: its kind, title, icon and amount.</summary>
public sealed class RewardItem
{
    public RewardType type;
    public string string_Tital = "";
    public string icon = "";
    public int int_AddNum;

    public Sprite sprite_TypeImage => Icons.Get(icon);
}
