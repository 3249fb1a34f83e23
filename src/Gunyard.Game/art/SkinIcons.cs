using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Drawings;

namespace Gunyard.Game.Art;

/// <summary>Round portraits of the hero's skins, by row of the skin table (0 to 10), 128 px, drawn once when first asked for.</summary>
public static class SkinIcons
{
    public const int Count = SkinDrawings.Count;

    static readonly PictureSet portraits = new(Count, Render);

    public static Sprite Get(int index)
    {
        if (index < 0 || index >= Count)
        {
            Log.Error($"No skin portrait {index}; the first one shown");
            index = 0;
        }
        return portraits[index];
    }

    static Sprite Render(int index)
    {
        var painter = Icons.Canvas();
        SkinDrawings.Draw(painter, index);
        return Sprite.Create(painter.ToTexture("Skin/" + index), name: "Skin" + index);
    }
}
