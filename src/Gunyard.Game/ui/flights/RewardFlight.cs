using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>One reward flight: what it carries, where it lands and what it has credited so far. Reused once it is over.</summary>
public sealed class RewardFlight
{
    public RewardFlight(int id, SceneObject endPos, int count, double coin) => Start(id, endPos, count, coin);

    /// <summary>Begins afresh with nothing credited and no callbacks.</summary>
    public void Start(int id, SceneObject endPos, int count, double coin)
    {
        this.id = id;
        this.endPos = endPos;
        this.count = count;
        this.coin = coin;
        addNum = 0;
        landed = 0;
        onIcon = onDone = null;
        addreliveCoin = withSound = false;
    }

    public int id { get; private set; }
    public SceneObject endPos { get; private set; } = null!;
    public int count { get; private set; }
    public double coin { get; private set; }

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

    /// <summary>Icons landed so far.</summary>
    public int landed;

    /// <summary>
    /// What the next icon credits: whole amounts split into whole shares, and the last icon takes exactly what is
    /// left, so the credits add up to the amount without drift.
    /// </summary>
    public double NextShare()
    {
        if (count <= 0 || landed >= count) return 0;
        landed++;
        if (landed == count) return coin - addNum;
        double upTo = coin * landed / count;
        return (Math.Floor(coin) == coin ? Math.Floor(upTo) : upTo) - addNum;
    }

    /// <summary>Every icon has landed.</summary>
    public bool isComplete => landed >= count;
}
