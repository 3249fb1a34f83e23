namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Places rectangles in an atlas row by row (shelves as tall as their tallest piece). Nothing is freed one by
/// one: when the atlas is full the owner starts it over with <see cref="Clear"/>.
/// </summary>
public sealed class ShelfPacker
{
    readonly int width, height, gap;
    int shelfTop, shelfHeight, penX;

    /// <param name="gap">Empty pixels kept around each piece, so filtering never reads a neighbour.</param>
    public ShelfPacker(int width, int height, int gap = 1)
    {
        this.width = width;
        this.height = height;
        this.gap = gap;
    }

    /// <summary>The top-left corner for a piece of this size, or false when the atlas has no room left.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + gap > width || h + gap > height) return false;
        if (penX + w + gap > width)
        {
            shelfTop += shelfHeight;
            shelfHeight = 0;
            penX = 0;
        }
        if (shelfTop + h + gap > height) return false;
        x = penX;
        y = shelfTop;
        penX += w + gap;
        shelfHeight = Math.Max(shelfHeight, h + gap);
        return true;
    }

    public void Clear() => shelfTop = shelfHeight = penX = 0;
}
