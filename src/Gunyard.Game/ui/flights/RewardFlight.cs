using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>One reward flight: what it carries, where it lands and what it has credited so far.</summary>
public sealed class RewardFlight
{
    public RewardFlight(int id, SceneObject endPos, int count, double coin)
    {
        this.id = id;
        this.endPos = endPos;
        this.count = count;
        this.coin = coin;
    }

    public int id { get; }
    public SceneObject endPos { get; }
    public int count { get; }
    public double coin { get; }

    /// <summary>Credited so far.</summary>
    public double addNum;

    /// <summary>Runs after every landed icon (the callers refresh the counters there).</summary>
    public Action? onIcon;

    /// <summary>Runs at the end of a counter pulse once the whole amount has landed.</summary>
    public Action? onDone;

    /// <summary>Icons of id 2 feed the revive purse.</summary>
    public bool addreliveCoin;

    /// <summary>Landings play the coin sound.</summary>
    public bool withSound;

    public double share => count > 0 ? coin / count : 0;

    /// <summary>The whole amount has landed, within half a unit of float drift.</summary>
    public bool isComplete => addNum >= coin - 0.5;
}
