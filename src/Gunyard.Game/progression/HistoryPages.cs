namespace Gunyard.Game.Progression;

/// <summary>How the level history is paged: sixteen levels a page, opened on the page of the current level.</summary>
public static class HistoryPages
{
    public const int PerPage = 16;

    public static int Count(int entries) => (entries + PerPage - 1) / PerPage;

    /// <summary>The page showing level <paramref name="currentPoint"/>: page 0 for 0 to 16, page 1 for 17 to 32, and so on.</summary>
    public static int Of(int currentPoint, int pages) =>
        Math.Clamp((currentPoint + PerPage - 1) / PerPage - 1, 0, Math.Max(0, pages - 1));
}
