namespace Gunyard.Game.Foundation;

/// <summary>One hero skin, in skin order.</summary>
public sealed class SkinInfo
{
    public int id;
    public string name = "";
    /// <summary>1 = owned from the start; otherwise the coin price.</summary>
    public int isLock;
    public string info = "";
    /// <summary>0 = bought with coins; N &gt; 0 = unlocked after N videos; -1 = only won in the mini-games.</summary>
    public int isAD;
}
