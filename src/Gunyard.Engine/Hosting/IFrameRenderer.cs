namespace Gunyard.Engine;

/// <summary>Draws a finished frame; the desktop backend implements it, headless runs have none.</summary>
public interface IFrameRenderer
{
    void Render(GameHost host);

    /// <summary>Makes the picture's GPU copy now rather than on its first draw, so a loading screen can pay for it.</summary>
    void Upload(Rendering.Texture2D texture);

    /// <summary>Makes the mesh's GPU copy now rather than on its first draw.</summary>
    void Upload(Rendering.Mesh mesh);
}
