using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>A 3D set is drawn only while the interface picture showing it is on screen.</summary>
public sealed class StageLink : Behaviour
{
    public SceneObject? stage;

    protected override void OnEnable() => stage?.SetActive(true);

    protected override void OnDisable() => stage?.SetActive(false);
}
