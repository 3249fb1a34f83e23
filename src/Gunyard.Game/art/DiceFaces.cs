using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Drawings;

namespace Gunyard.Game.Art;

/// <summary>The six faces of the 3D die, each filling its whole 128 px texture (for the die's material), drawn once when first asked for.</summary>
public static class DiceFaces
{
    static readonly PictureSet faces = new(6, index => Render(index + 1));

    /// <summary>The face showing <paramref name="value"/> (1 to 6).</summary>
    public static Sprite Get(int value)
    {
        if (value < 1 || value > 6)
        {
            Log.Error($"A die has no face {value}; face 1 shown");
            value = 1;
        }
        return faces[value - 1];
    }

    static Sprite Render(int value)
    {
        var painter = new PixelPainter(Icons.Size, Icons.Size);
        PlaceDrawings.DieFace(painter, value);
        return Sprite.Create(painter.ToTexture("Dice/" + value), name: "Dice" + value);
    }
}
