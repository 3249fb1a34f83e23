namespace Gunyard.Engine.Physics;

/// <summary>A component told when its object's collider starts overlapping a trigger (or its trigger starts overlapping another collider).</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
