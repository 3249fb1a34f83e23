using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Game.Progression;

/// <summary>Turns a preview slowly about its upright axis.</summary>
public sealed class PreviewSpin : Behaviour
{
    public float degreesPerSecond = 30;

    protected override void Update() => transform.Rotate(new Vector3(0, degreesPerSecond * Time.unscaledDeltaTime, 0));
}
