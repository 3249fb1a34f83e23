/*
 * Turns rotateObj about Y by a fixed step on every update while rotateBool is set.
 */
using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>The main screen's turntable under the hero's gun.</summary>
public sealed class MainTanks : Behaviour
{
    public static MainTanks? Instance { get => HostSlot<MainTanks>.Value; private set => HostSlot<MainTanks>.Value = value; }

    public Transform rotateObj = null!;
    public bool rotateBool = true;

    /// <summary>Degrees per frame.</summary>
    public float speed = 0.5f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // The step is not scaled by elapsed time: 0.5 at 60 updates a second gives 30 degrees a
        // second.
        if (rotateBool) rotateObj.Rotate(new Vector3(0, speed, 0));
    }
}
