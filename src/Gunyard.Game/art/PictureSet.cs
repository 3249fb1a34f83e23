using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art;

/// <summary>A fixed number of pictures by index, each drawn the first time it is asked for and kept (main thread only).</summary>
public sealed class PictureSet(int count, Func<int, Sprite> draw)
{
    readonly Sprite?[] drawn = new Sprite?[count];

    public int Count => drawn.Length;

    public Sprite this[int index] => drawn[index] ??= draw(index);

    /// <summary>Every picture, in order (drawn now where not drawn yet).</summary>
    public List<Sprite> All()
    {
        var all = new List<Sprite>(Count);
        for (int i = 0; i < Count; i++) all.Add(this[i]);
        return all;
    }
}
