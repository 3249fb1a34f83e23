namespace Gunyard.Engine;

/// <summary>
/// A component field value that must not be shared between an object and its copy (an event's listener list).
/// <see cref="SceneObject.Instantiate"/> calls it instead of copying the reference.
/// </summary>
public interface ICloneableState
{
    object CloneState();
}
