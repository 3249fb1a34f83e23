namespace Gunyard.Engine.Animation;

/// <summary>What an animator plays: which state, how far (normalised; looping states count on past 1), how long.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float length, float speed)
    {
        shortNameHash = state.nameHash;
        fullPathHash = state.fullPathHash;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        loop = state.clip.wrapMode == WrapMode.Loop;
    }

    public int shortNameHash { get; }
    public int fullPathHash { get; }
    public float normalizedTime { get; }
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }

    /// <summary>Whether the state is <paramref name="name"/> (or "Base Layer." + its name).</summary>
    public bool IsName(string name)
    {
        int h = Animator.StringToHash(name);
        return h == shortNameHash || h == fullPathHash;
    }
}
