namespace Gunyard.Engine.Animation;

/// <summary>One test of a transition, on the parameter at <see cref="Index"/> (-1 when it was never declared: never holds).</summary>
readonly record struct AnimatorCondition(AnimatorConditionMode Mode, int Index, float Threshold, bool IsTrigger)
{
    public bool Holds(float[] values)
    {
        if (Index < 0) return false;
        float v = values[Index];
        return Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > Threshold,
            AnimatorConditionMode.Less => v < Threshold,
            AnimatorConditionMode.Equals => v == Threshold,
            _ => v != Threshold,
        };
    }
}
