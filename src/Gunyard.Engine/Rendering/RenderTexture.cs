namespace Gunyard.Engine.Rendering;

/// <summary>An off-screen picture a camera draws into and the interface shows (dice board, base, hero preview).</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Render texture size must be positive.");
        this.width = width;
        this.height = height;
        this.name = name;
    }

    public string name { get; set; }
    public int width { get; }
    public int height { get; }

    /// <summary>Set by the backend for its own use (its GPU handle); null headless.</summary>
    public object? backendHandle { get; set; }

    public override string ToString() => $"RenderTexture({name} {width}x{height})";
}
