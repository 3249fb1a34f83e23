/*
 * Keeps a state's identity and its outgoing transitions, which Animator tests in the order added,
 * after the any-state ones, taking the first that passes.
 */
namespace Gunyard.Engine.Animation;

/// <summary>A named state of a controller: the clip it plays, at what speed, and where it may go next.</summary>
public sealed class AnimatorState
{
    readonly AnimatorController controller;
    readonly List<AnimatorTransition> transitionList = new();

    internal AnimatorState(AnimatorController controller, int index, string name, AnimationClip clip, float speed)
    {
        this.controller = controller;
        Index = index;
        this.name = name;
        this.clip = clip;
        this.speed = speed;
        nameHash = Animator.StringToHash(name);
        // For a state "Run" this hashes "Base Layer.Run"; FindState(int) accepts either hash.
        fullPathHash = Animator.StringToHash(AnimatorController.LayerName + "." + name);
    }

    /// <summary>
    /// Position in the controller's state list; Animator indexes its clip runtimes by it too.
    /// </summary>
    internal int Index { get; }
    public string name { get; }
    public int nameHash { get; }
    public int fullPathHash { get; }
    public AnimationClip clip { get; }
    public float speed { get; set; }
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        // Never passes until given a condition or an exit time.
        var t = new AnimatorTransition(controller, destination);
        transitionList.Add(t);
        return t;
    }
}
