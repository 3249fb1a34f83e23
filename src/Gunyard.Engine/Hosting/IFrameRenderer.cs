namespace Gunyard.Engine;

/// <summary>Draws a finished frame; the desktop backend implements it, headless runs have none.</summary>
public interface IFrameRenderer
{
    void Render(GameHost host);
}
