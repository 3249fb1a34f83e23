using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>
/// A clip bound to one animated object: where its time stands, the curves it drives and its sequence.
/// Moving the time applies the pose and fires the events passed on the way, loop by loop.
/// </summary>
sealed class ClipRuntime
{
    const double Eps = Tween.TimeEpsilon;

    readonly SceneObject owner;
    IClipBinding[]? bindings;
    int boundCurves = -1;
    Sequence? sequence;
    double time;
    bool fresh = true;   // events at the current time have not fired yet
    int version;         // bumped by every start, stop and jump, so a handler that plays or stops ends the pass

    public ClipRuntime(AnimationClip clip, SceneObject owner)
    {
        Clip = clip;
        this.owner = owner;
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds since the clip started; looping clips count on past their length.</summary>
    public double Time => time;
    public int Version => version;
    public double Length => Clip.length > 0 ? Clip.length : Math.Max(Clip.CurveLength, sequence?.Span ?? 0);

    /// <summary>Starts over at a share of the length; the pose and the events there come with the next move.</summary>
    public void Begin(float normalizedStart)
    {
        version++;
        Bind();
        PrepareSequence();
        time = Math.Max(0f, normalizedStart) * Length;
        fresh = true;
        if (time > 0) ApplyContent(LocalTime(time), fire: false);
    }

    /// <summary>Back to time 0 without touching the pose.</summary>
    public void Stop()
    {
        version++;
        time = 0;
        fresh = true;
    }

    /// <summary>Lands on <paramref name="to"/> without firing what lies between; events there fire with the next move.</summary>
    public void Jump(double to)
    {
        version++;
        time = Math.Max(0, to);
        fresh = true;
        Pose();
    }

    /// <summary>Applies the pose at the current time, firing nothing.</summary>
    public void Pose()
    {
        Bind();
        ApplyContent(LocalTime(time), fire: false);
    }

    public void MoveTo(double to)
    {
        Bind();
        double len = Length;
        bool includeFrom = fresh;
        double from = time;
        fresh = false;
        time = to;
        if (Clip.wrapMode != WrapMode.Loop || len <= 0)
        {
            if (!includeFrom && from >= len) return; // holding the end pose
            Pass(Math.Min(from, len), Math.Min(to, len), includeFrom);
            return;
        }
        long a = LoopIndex(from, len), b = LoopIndex(to, len);
        if (a == b)
        {
            Pass(from - a * len, to - b * len, includeFrom);
            return;
        }
        int v = version;
        Pass(from - a * len, len, includeFrom);
        if (v != version) return;
        sequence?.Rewind();
        Pass(0, to - b * len, includeFrom: true);
    }

    public void Dispose() => sequence?.KillNow();

    /// <summary>Loop of a time; a time exactly at a loop's end still belongs to that loop, so its end pose and events show.</summary>
    static long LoopIndex(double t, double len) => t <= Eps ? 0 : Math.Max(0, (long)Math.Ceiling((t - Eps) / len) - 1);

    double LocalTime(double t)
    {
        double len = Length;
        if (len <= 0) return 0;
        return Clip.wrapMode == WrapMode.Loop ? t - LoopIndex(t, len) * len : Math.Min(t, len);
    }

    void Pass(double from, double to, bool includeFrom)
    {
        int v = version;
        ApplyContent(to, fire: true);
        if (v != version) return;
        var events = Clip.events;
        double after = includeFrom ? from - 2 * Eps : from;
        for (int i = 0; i < events.Count && v == version; i++)
        {
            double at = events[i].time;
            if (after < at - Eps && to >= at - Eps) AnimationEventDispatch.Send(owner, events[i], Clip.name);
        }
    }

    void ApplyContent(double local, bool fire)
    {
        foreach (var b in bindings!) b.Apply((float)local);
        if (sequence == null) return;
        if (local < sequence.Position) sequence.Rewind();
        sequence.MoveTo(local, fire);
    }

    /// <summary>Binds the curves to the object once; a clip that gained curves since then is bound again.</summary>
    public void Bind()
    {
        if (bindings == null || boundCurves != Clip.Curves.Count) bindings = Bindings();
    }

    IClipBinding[] Bindings()
    {
        boundCurves = Clip.Curves.Count;
        var list = new List<CurveBinding>(Clip.Curves.Count);
        foreach (var c in Clip.Curves)
        {
            var b = CurveBinding.Resolve(c, owner, Clip.name);
            if (b != null) list.Add(b);
        }
        return EulerBinding.Group(list).ToArray();
    }

    void PrepareSequence()
    {
        var builder = Clip.SequenceBuilder;
        if (builder == null) return;
        if (sequence != null && Clip.ReuseSequence)
        {
            sequence.Rewind();
            return;
        }
        sequence?.KillNow();
        sequence = null;
        try
        {
            sequence = builder(owner);
            sequence.external = true;
        }
        catch (Exception e)
        {
            Log.Fault($"Clip '{Clip.name}' could not build its sequence on '{owner.name}': {e}");
        }
    }
}
