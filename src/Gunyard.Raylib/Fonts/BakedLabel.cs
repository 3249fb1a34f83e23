using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Raylib.Fonts;

/// <summary>A layered label painted once into the label atlas, and what it was painted from. Records are reused for other labels.</summary>
sealed class BakedLabel
{
    public Gunyard.Engine.UI.Text text = null!;

    /// <summary>Its place in the atlas (pixels from the top-left) and the room reserved there.</summary>
    public int x, y, width, height, roomWidth, roomHeight;

    /// <summary>Which filling of the atlas the place belongs to; a place from an earlier filling is gone.</summary>
    public int generation = -1;

    /// <summary>The label's local area the picture covers.</summary>
    public Rect area;

    public TextLook look;
    public float pixelsPerUnit;

    /// <summary>Canvas units per local unit when it was measured.</summary>
    public float canvasPerLocal;
    public float lastPixelsPerUnit;
    public int lastUsedFrame;

    /// <summary>Lets go of the label while the record waits to be reused, so a destroyed label is not kept alive.</summary>
    public void Release() => text = null!;

    /// <summary>Starts the record over for <paramref name="label"/>, with no picture yet.</summary>
    public void Reset(Gunyard.Engine.UI.Text label)
    {
        text = label;
        generation = -1;
        (x, y, width, height, roomWidth, roomHeight) = (0, 0, 0, 0, 0, 0);
        area = default;
        look = default;
        pixelsPerUnit = canvasPerLocal = lastPixelsPerUnit = 0;
        lastUsedFrame = 0;
    }
}
