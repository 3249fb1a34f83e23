namespace Gunyard.Game.Foundation;

/// <summary>Build state of one room of the base.</summary>
public sealed class SceneBuildInfo
{
    public List<int> sceneInfos = new();
}
