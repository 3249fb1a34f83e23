namespace Gunyard.Game.Progression;

/// <summary>Which of the history dialog's two pagers reports a page.</summary>
public enum HistoryScroll
{
    /// <summary>The strip of page buttons along the bottom.</summary>
    buttom,
    page,
}
