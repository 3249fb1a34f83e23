namespace Gunyard.Engine.Physics;

/// <summary>
/// A component told when its object's collider first touches another solid collider. The <see cref="Collision"/>
/// is reused for every call: read it in the handler, do not keep it.
/// </summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
