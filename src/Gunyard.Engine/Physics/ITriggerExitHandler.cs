namespace Gunyard.Engine.Physics;

/// <summary>A component told when an overlap with a trigger ends (not when a collider of the pair is disabled).</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
