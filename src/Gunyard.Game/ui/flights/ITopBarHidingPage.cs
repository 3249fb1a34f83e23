namespace Gunyard.Game.UI;

/// <summary>
/// A page that keeps the top bar hidden while it is open (the lucky wheel): a flight that ends there hides the
/// bar again once its counters have been credited.
/// </summary>
public interface ITopBarHidingPage
{
    /// <summary>Open, with no further reward about to fly into the bar.</summary>
    bool wantsTopBarHidden { get; }
}
