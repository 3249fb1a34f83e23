namespace vexa;

/// <summary>Safe-area insets of the screen, in pixels from each edge.</summary>
public struct Rect
{
    public float left, top, right, bottom;

    public Rect(float left, float top, float right, float bottom)
    {
        this.left = left;
        this.top = top;
        this.right = right;
        this.bottom = bottom;
    }

    public override readonly string ToString() => $"(left:{left}, top:{top}, right:{right}, bottom:{bottom})";
}
