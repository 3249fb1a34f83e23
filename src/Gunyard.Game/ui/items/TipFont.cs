using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>A look of the kill-tip numbers: size, fill and outline.</summary>
public sealed record TipFont(int fontSize, Color color, Color outline, float outlineWidth)
{
    public void Apply(Text text)
    {
        text.fontSize = fontSize;
        text.bold = true;
        text.color = color;
        text.outlineColor = outline;
        text.outlineWidth = outlineWidth;
    }
}
