using Gunyard.Engine;

namespace Gunyard.Bench;

/// <summary>
/// Tells the frames where an animation step starts or ends (a tween or timed routine begun or finished, an object
/// made or destroyed, such as a unit out of a gift box on the board below, or the scene's own state moved on: a
/// hop, a landing, a phase) from the frames where running animations only advance.
/// </summary>
public sealed class AnimationSteps
{
    readonly GameHost host;
    readonly Func<int> state;
    int tweens, routines, components, lastState;

    public AnimationSteps(GameHost host, Func<int> state)
    {
        this.host = host;
        this.state = state;
        Take(out tweens, out routines, out components);
        lastState = state();
    }

    /// <summary>True when the frame just run began or finished a step.</summary>
    public bool Changed()
    {
        Take(out int nowTweens, out int nowRoutines, out int nowComponents);
        int nowState = state();
        bool changed = nowTweens != tweens || nowRoutines != routines || nowComponents != components || nowState != lastState;
        tweens = nowTweens;
        routines = nowRoutines;
        components = nowComponents;
        lastState = nowState;
        return changed;
    }

    void Take(out int tweenCount, out int routineCount, out int componentCount)
    {
        tweenCount = host.Tweens.ActiveCount;
        routineCount = host.Routines.Count;
        componentCount = host.World.BehaviourCount;
    }
}
