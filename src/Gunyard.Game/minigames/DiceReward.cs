using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>What a ring cell pays when the piece lands on it, shown on the cell as "+" and the amount.</summary>
public sealed class DiceReward : Behaviour
{
    public DiceRewardType type;
    /// <summary>The cell's base amount; it pays this times the board's multiplier.</summary>
    public int rewardNum;
    public MeshRenderer label = null!;

    /// <summary>In whole numbers of a long, so a large multiplier cannot wrap around.</summary>
    public long Amount => (long)rewardNum * AppData.Instance.MultiplyNum;

    /// <summary>Draws the amount on the cell; the landing tip's "+n" is made now too, so a landing finds its text ready.</summary>
    public void RefreshRewardNum()
    {
        label.material!.mainTexture = DiceLabels.Get(Amount);
        WholeText.Of(DiceRewardTip.Plus, Amount, "");
    }
}
