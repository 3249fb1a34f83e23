using Gunyard.Engine;

namespace Gunyard.Raylib;

/// <summary>Feeds one frame of pointer and keys into the game, before the frame runs.</summary>
public interface IInputDriver
{
    void Apply(GameHost host, FrameControl control);
}
