using Gunyard.Engine;

namespace Gunyard.Demo;

/// <summary>Turns its object about the vertical axis, like a shop's display stand.</summary>
sealed class DemoSpin : Behaviour
{
    public float degreesPerSecond = 45f;

    protected override void Update() => transform.Rotate(new System.Numerics.Vector3(0, degreesPerSecond * Time.deltaTime, 0));
}
