using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Art.Drawings;
using Gunyard.Game.Art.Ui;

namespace Gunyard.Game.UI;

/// <summary>The talk bubbles' pictures: an enemy's threats (a crosshair, a skull) and the hostage's wave for help.</summary>
public static class TalkBubbleArt
{
    const int Width = 128, Height = 104;

    static Sprite[]? sprites;

    public static Sprite[] Sprites => sprites ??= new[]
    {
        Draw("TalkAim", Palette.TalkWarning, GameDrawings.Crosshair),
        Draw("TalkSkull", Palette.TalkWarning, GameDrawings.Skull),
        Draw("TalkHelp", Palette.TalkHelp, GameDrawings.Hand),
    };

    static Sprite Draw(string name, Color fill, Action<PixelPainter> icon)
    {
        var p = new PixelPainter(Width, Height);
        PanelDrawings.Bubble(p, Width, Height, fill);
        // The icons are drawn on a 128 square; half size fits the bubble above its tail.
        p.SetView(new Vector2(32, 8), 0.5f);
        icon(p);
        return Sprite.Create(p.ToTexture("UI/" + name), name: name);
    }
}
