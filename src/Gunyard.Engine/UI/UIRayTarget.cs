using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>A graphic that can catch the pointer this frame: its canvas corners and the clip it is under.</summary>
readonly struct UIRayTarget
{
    public UIRayTarget(Graphic graphic, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect clip, bool hasClip)
    {
        this.graphic = graphic;
        this.a = a;
        this.b = b;
        this.c = c;
        this.d = d;
        this.clip = clip;
        this.hasClip = hasClip;
    }

    public readonly Graphic graphic;
    readonly Vector2 a, b, c, d;
    readonly Rect clip;
    readonly bool hasClip;

    public bool Contains(Vector2 p)
    {
        if (hasClip && !clip.Contains(p)) return false;
        // Inside a convex quad (either winding): on the same side of all four edges.
        float e0 = Cross(a, b, p), e1 = Cross(b, c, p), e2 = Cross(c, d, p), e3 = Cross(d, a, p);
        bool area = MathF.Abs(Cross(a, b, c)) + MathF.Abs(Cross(a, c, d)) > 1e-6f;
        return area && ((e0 >= 0 && e1 >= 0 && e2 >= 0 && e3 >= 0) || (e0 <= 0 && e1 <= 0 && e2 <= 0 && e3 <= 0));
    }

    static float Cross(Vector2 o, Vector2 u, Vector2 p) => (u.X - o.X) * (p.Y - o.Y) - (u.Y - o.Y) * (p.X - o.X);
}
