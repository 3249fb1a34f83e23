using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>A glow of rays turning behind a reward.</summary>
public sealed class Aperture : Behaviour
{
    public float degreesPerSecond = 200f;

    protected override void Update() => transform.Rotate(new Vector3(0, 0, degreesPerSecond * Time.deltaTime));
}
