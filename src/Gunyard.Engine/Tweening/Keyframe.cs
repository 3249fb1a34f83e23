namespace Gunyard.Engine.Tweening;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time and the slopes on either side.</summary>
public readonly struct Keyframe
{
    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }

    public float time { get; }
    public float value { get; }
    /// <summary>Slope arriving at the key; infinity holds the previous value (a step).</summary>
    public float inTangent { get; }
    /// <summary>Slope leaving the key; infinity holds this value until the next key (a step).</summary>
    public float outTangent { get; }
}
