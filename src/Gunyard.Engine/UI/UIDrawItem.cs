using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.UI;

/// <summary>
/// One graphic to draw this frame, in canvas space (origin bottom-left, y up; map to the window with
/// <see cref="CanvasViewport"/>). Mesh items draw <see cref="vertexCount"/> vertices (triangles) from
/// <see cref="vertexStart"/> in <see cref="UIDrawList.vertices"/> with <see cref="texture"/> or
/// <see cref="renderTexture"/> (untextured when both are null); text items draw the segments of
/// <see cref="Text.GetLayout"/>. When <see cref="hasClip"/>, nothing outside <see cref="clip"/> may show.
/// </summary>
public readonly struct UIDrawItem
{
    internal UIDrawItem(Graphic graphic, UIDrawKind kind, in Matrix3x2 localToCanvas, Rect localRect, Color tint,
        Rect clip, bool hasClip, int vertexStart, int vertexCount)
    {
        this.graphic = graphic;
        this.kind = kind;
        this.localToCanvas = localToCanvas;
        this.localRect = localRect;
        this.tint = tint;
        this.clip = clip;
        this.hasClip = hasClip;
        this.vertexStart = vertexStart;
        this.vertexCount = vertexCount;
    }

    public Graphic graphic { get; }
    public UIDrawKind kind { get; }

    /// <summary>Maps the graphic's local space (its rect's coordinates) to canvas space.</summary>
    public Matrix3x2 localToCanvas { get; }

    /// <summary>The graphic's rectangle in its local space.</summary>
    public Rect localRect { get; }

    /// <summary>State tint times group alpha: multiplies every colour the item draws (text, outline, shadow).</summary>
    public Color tint { get; }

    /// <summary>The graphic's colour with <see cref="tint"/> applied.</summary>
    public Color color => graphic.color * tint;

    public Rect clip { get; }
    public bool hasClip { get; }
    public int vertexStart { get; }
    public int vertexCount { get; }

    public Texture2D? texture => graphic.drawTexture;
    public RenderTexture? renderTexture => graphic.drawRenderTexture;

    public Vector2 bottomLeft => LocalToCanvas(localRect.min);
    public Vector2 topLeft => LocalToCanvas(new Vector2(localRect.xMin, localRect.yMax));
    public Vector2 topRight => LocalToCanvas(localRect.max);
    public Vector2 bottomRight => LocalToCanvas(new Vector2(localRect.xMax, localRect.yMin));

    /// <summary>Canvas units per local unit along x (the size factor for text).</summary>
    public float scale => new Vector2(localToCanvas.M11, localToCanvas.M12).Length();

    /// <summary>Rotation of the graphic on the canvas, degrees counter-clockwise.</summary>
    public float rotation => MathF.Atan2(localToCanvas.M12, localToCanvas.M11) * 180f / MathF.PI;

    public Vector2 LocalToCanvas(Vector2 local) => Vector2.Transform(local, localToCanvas);

    /// <summary>The colour to draw a text segment with: its tag's colour, else the element's, tinted.</summary>
    public Color TextColor(in TextSegment segment) => segment.color.HasValue ? segment.color.Value * tint : color;
}
