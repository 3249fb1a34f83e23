namespace Gunyard.Raylib.Fonts;

/// <summary>
/// When a label baked at one size must be painted again at the size it is shown: at once when it has grown or
/// shrunk by a fifth or more, and as soon as it rests at a size other than the baked one, so a label that
/// stops animating is always pixel-sharp while one that is scaling is not baked every frame.
/// </summary>
public static class BakeScale
{
    const float Step = 0.25f;
    const float RestTolerance = 0.01f;

    /// <param name="baked">Target pixels per local unit the picture was painted at.</param>
    /// <param name="now">Target pixels per local unit this frame.</param>
    /// <param name="before">Target pixels per local unit last frame it was drawn.</param>
    public static bool IsStale(float baked, float now, float before)
    {
        if (baked <= 0 || now <= 0) return true;
        if (MathF.Abs(MathF.Log2(now / baked)) > Step) return true;
        bool resting = MathF.Abs(now - before) <= now * 1e-4f;
        return resting && MathF.Abs(now / baked - 1f) > RestTolerance;
    }
}
