using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.Level;

/// <summary>The level map's five scene pictures: a sky over a row of roofs in each stretch's colours.</summary>
public static class ScenePictures
{
    static readonly (uint sky, uint ground, uint roofs)[] Scenes =
    {
        (0x7FD3FF, 0x7CC95A, 0xF2A65A),
        (0x5FB7E9, 0x3F8FD8, 0xE9E4D4),
        (0x16213F, 0x2E3B55, 0x5B4B8A),
        (0xFFD89A, 0xE2C089, 0xB5774B),
        (0xFFC93C, 0x8E5AD8, 0xFF5247),
    };

    /// <summary>The scene pictures, by index.</summary>
    public static readonly PictureSet Pictures = new(Scenes.Length, Paint);

    static Sprite Paint(int i)
    {
        var (sky, ground, roofs) = Scenes[i];
        var t = new Texture2D(96, 130, "Scene" + i);
        TexturePainter.ClearTo(t, new Color(0, 0, 0, 0));
        TexturePainter.FillRoundedRect(t, new Rect(0, 0, 96, 130), 14, Color.Hex(sky), Color.Lerp(Color.Hex(sky), Color.white, 0.4f));
        // Rows count down from the top: the roofs stand on the ground band at the bottom.
        for (int b = 0; b < 4; b++)
        {
            int h = 26 + (b * 17) % 30;
            TexturePainter.FillRoundedRect(t, new Rect(6 + b * 22, 100 - h, 18, h), 3, Color.Hex(roofs), Color.Hex(roofs));
        }
        TexturePainter.FillRoundedRect(t, new Rect(0, 96, 96, 34), 14, Color.Hex(ground), Color.Hex(ground));
        t.Apply();
        return Sprite.Create(t, name: t.name);
    }
}
