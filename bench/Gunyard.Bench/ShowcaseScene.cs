using Gunyard.Demo.Level;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Bench;

/// <summary>
/// The level showcase at full load (30 figures, 300 colliders, 100 bullets, 50 effects) run headless: each frame
/// is the game's logic, physics and animation plus building the camera's world draw list.
/// </summary>
public sealed class ShowcaseScene : IDisposable
{
    readonly GameHost host = new();
    readonly WorldDrawList drawList = new();
    readonly LevelShowcase showcase;

    public ShowcaseScene()
    {
        showcase = LevelShowcase.Build(ShowcaseSize.Full, startAtNight: false);
        // A whole lap (about 33 s), so every kill, topple and drop has happened once and the pools and caches
        // have reached their sizes.
        for (int i = 0; i < LevelShowcase.LapFrames; i++) Frame();
    }

    public LevelShowcase Showcase => showcase;

    public void Frame()
    {
        host.Step();
        drawList.Build(showcase.levelCamera);
    }

    public void Dispose() => host.Dispose();
}
