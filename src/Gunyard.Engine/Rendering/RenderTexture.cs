namespace Gunyard.Engine.Rendering;

/// <summary>An off-screen picture a camera draws into and the interface shows (dice board, base, hero preview).</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "")
    {
        Check(width, height);
        this.width = width;
        this.height = height;
        this.name = name;
    }

    public string name { get; set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Bumped by <see cref="Resize"/>; the backend makes its picture again when it changes.</summary>
    public int version { get; private set; }

    /// <summary>Set by the backend for its own use (its GPU handle); null headless.</summary>
    public object? backendHandle { get; set; }

    /// <summary>Changes the size (to fit the screen, say); the old contents are lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        Check(newWidth, newHeight);
        if (newWidth == width && newHeight == height) return;
        width = newWidth;
        height = newHeight;
        version++;
    }

    static void Check(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w), "Render texture size must be positive.");
    }

    public override string ToString() => $"RenderTexture({name} {width}x{height})";
}
