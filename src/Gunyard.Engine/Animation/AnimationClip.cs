using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>
/// A named animation with a length, a wrap mode and events at times. What it animates is keyframe curves on
/// properties, and/or a tween sequence made by a builder and driven by the clip's own time (tweens and callbacks
/// of that sequence follow the clip, not the frame loop). A clip is a description: players bind it to their object.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationEvent> eventList = new();
    readonly List<ClipCurve> curves = new();

    public AnimationClip(string name, float length = 0f, WrapMode wrapMode = WrapMode.Once)
    {
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }

    /// <summary>Seconds; 0 takes the length of what the clip animates (its last key, or its sequence).</summary>
    public float length { get; set; }
    public WrapMode wrapMode { get; set; }
    public IReadOnlyList<AnimationEvent> events => eventList;

    internal IReadOnlyList<ClipCurve> Curves => curves;
    internal Func<SceneObject, Sequence>? SequenceBuilder { get; private set; }
    internal bool ReuseSequence { get; private set; }

    /// <summary>The end of the last curve key.</summary>
    internal float CurveLength
    {
        get
        {
            float end = 0f;
            foreach (var c in curves) end = Math.Max(end, c.Curve.endTime);
            return end;
        }
    }

    /// <summary>Adds an event, kept in time order (after events at the same time).</summary>
    public AnimationClip AddEvent(AnimationEvent e)
    {
        int i = eventList.Count;
        while (i > 0 && eventList[i - 1].time > e.time) i--;
        eventList.Insert(i, e);
        return this;
    }

    public AnimationClip AddEvent(float time, Action callback) => AddEvent(new AnimationEvent { time = time, callback = callback });

    public AnimationClip AddEvent(float time, string functionName, string stringParameter = "") =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName, stringParameter = stringParameter });

    /// <summary>Keys <paramref name="property"/> of the object at <paramref name="path"/> ("" for the animated object, "A/B" below it).</summary>
    public AnimationClip AddCurve(ClipProperty property, AnimationCurve curve, string path = "")
    {
        curves.Add(new ClipCurve(path, property, null, curve));
        return this;
    }

    /// <summary>Keys any float, written through <paramref name="setter"/> on the object at <paramref name="path"/>.</summary>
    public AnimationClip AddCurve(Action<SceneObject, float> setter, AnimationCurve curve, string path = "")
    {
        curves.Add(new ClipCurve(path, default, setter, curve));
        return this;
    }

    /// <summary>
    /// Animates by the sequence <paramref name="builder"/> makes for the animated object. Reused, it is built
    /// on the first play and rewound on each play after; otherwise a new one is built on every play.
    /// </summary>
    public AnimationClip SetSequence(Func<SceneObject, Sequence> builder, bool reuse = true)
    {
        SequenceBuilder = builder;
        ReuseSequence = reuse;
        return this;
    }
}
