/*
 * Builds a fixed load of objects, tweens and routines on a host of its own, then steps that host
 * once per Frame call. The constructor warms the scene up, so a caller can measure from its first
 * Frame.
 */
using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;

namespace Gunyard.Bench;

/// <summary>A headless scene of 200 objects, 50 endless tweens and 20 routines: the engine's own per-frame cost.</summary>
public sealed class EngineScene : IDisposable
{
    readonly GameHost host = new();

    public EngineScene()
    {
        var root = new SceneObject("Root");
        for (int i = 0; i < 200; i++)
        {
            var go = SceneObject.Create("Obj" + i, root.transform);
            go.transform.localPosition = new Vector3(i, 0, 0);
            // Every tenth object spins, 20 in all (0, 10, up to 190); objects 0 and 10 also carry
            // a tween and a Ticker.
            if (i % 10 == 0) go.AddComponent<Spinner>();
            // Durations run from 1.00 to 1.49, so the tweens turn round on different frames; -1
            // loops keep them from ending.
            if (i < 50) go.transform.TweenLocalMove(new Vector3(i, 5, 0), 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            if (i < 20) go.AddComponent<Ticker>();
        }
        Warm(120);
    }

    public void Warm(int frames)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    public void Frame() => host.Step();

    public void Dispose() => host.Dispose();

    sealed class Spinner : Behaviour
    {
        protected override void Update() => transform.Rotate(new Vector3(0, 90 * Time.deltaTime, 0));
    }

    sealed class Ticker : Behaviour
    {
        /// <summary>
        /// One wait object is yielded again and again, so the endless loop creates none per tick.
        /// </summary>
        readonly WaitForSeconds pause = new(0.1f);
        public int ticks;

        protected override void Start() => StartRoutine(Tick());

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return pause;
            }
        }
    }
}
