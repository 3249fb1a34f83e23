using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>
/// A switch to <see cref="destination"/> when every condition holds (and, with an exit time, once the state has
/// played that far). Triggers it tests are used up when it is taken. The switch is immediate (no blending).
/// </summary>
public sealed class AnimatorTransition
{
    readonly AnimatorController controller;
    readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        this.destination = destination;
    }

    public AnimatorState destination { get; }
    public bool hasExitTime { get; set; }
    /// <summary>Normalised time of the source state from which the transition may be taken.</summary>
    public float exitTime { get; set; } = 1f;
    /// <summary>Normalised time at which the destination starts.</summary>
    public float offset { get; set; }
    /// <summary>For transitions from any state: whether it may restart the state already playing.</summary>
    public bool canTransitionToSelf { get; set; }

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        int index = controller.ParameterIndex(parameter);
        if (index < 0) Log.Warning($"Transition to '{destination.name}' tests '{parameter}', which the controller does not declare.");
        bool trigger = index >= 0 && controller.Parameters[index].Type == AnimatorParameterType.Trigger;
        conditions.Add(new AnimatorCondition(mode, index, threshold, trigger));
        return this;
    }

    /// <summary>Taken when the trigger or bool <paramref name="parameter"/> is set.</summary>
    public AnimatorTransition When(string parameter) => AddCondition(AnimatorConditionMode.If, 0f, parameter);

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    internal bool Passes(float[] values, float normalizedTime)
    {
        if (hasExitTime ? normalizedTime < exitTime - Tween.TimeEpsilon : conditions.Count == 0) return false;
        foreach (var c in conditions)
            if (!c.Holds(values)) return false;
        return true;
    }

    internal void ConsumeTriggers(float[] values)
    {
        foreach (var c in conditions)
            if (c.IsTrigger) values[c.Index] = 0f;
    }
}
