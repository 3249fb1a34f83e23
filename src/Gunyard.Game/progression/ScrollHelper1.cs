namespace Gunyard.Game.Progression;

/// <summary>A pager that starts sooner and shows its page nowhere else.</summary>
public sealed class ScrollHelper1 : ScrollHelper
{
    protected override float Delay => 0.2f;
}
