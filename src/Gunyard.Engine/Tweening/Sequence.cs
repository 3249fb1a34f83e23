namespace Gunyard.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. Append places after everything so far, Join at the start of the
/// last added tween, Insert at a given time. The tweens added become part of the sequence and are driven by it.
/// Linear by default; loops restart or play back and forth as a whole (incremental loops restart).
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Item> items = new();
    double length;
    double spacedLength;     // what intervals and callbacks alone reach, for working the length out again
    double lastTweenStart;
    double shownPos = -1;    // position last shown; -1 before the start, so callbacks at 0 fire

    readonly struct Item
    {
        public Item(double start, Tween? tween, Action? callback)
        {
            Start = start;
            Tween = tween;
            Callback = callback;
        }

        public double Start { get; }
        public Tween? Tween { get; }
        public Action? Callback { get; }
        public Item Shifted(double by) => new(Start + by, Tween, Callback);
    }

    internal Sequence() : base(Ease.Linear) { }

    private protected override double Duration => length;

    public Sequence Append(Tween tween) => AddTween(length, tween);

    public Sequence Join(Tween tween) => AddTween(lastTweenStart, tween);

    public Sequence Insert(float time, Tween tween) => AddTween(Math.Max(0f, time), tween);

    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit()) spacedLength = length += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Pushes everything added so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanEdit() || seconds <= 0) return this;
        for (int i = 0; i < items.Count; i++) items[i] = items[i].Shifted(seconds);
        length += seconds;
        spacedLength += seconds;
        lastTweenStart += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(length, callback);

    public Sequence InsertCallback(float time, Action callback) => AddCallback(Math.Max(0f, time), callback);

    Sequence AddTween(double start, Tween tween)
    {
        if (!CanEdit()) return this;
        if (tween == this || tween.parent != null || tween.started || tween.killed || tween.external)
        {
            Log.Error("A tween that already runs, belongs to a sequence or was killed cannot be added to a sequence.");
            return this;
        }
        if (tween.loops < 0)
        {
            Log.Warning("An endless tween inside a sequence plays one loop.");
            tween.loops = 1;
        }
        tween.parent = this;
        Place(new Item(start, tween, null));
        lastTweenStart = start;
        length = Math.Max(length, start + tween.Span);
        return this;
    }

    Sequence AddCallback(double time, Action callback)
    {
        if (!CanEdit()) return this;
        Place(new Item(time, null, callback));
        length = Math.Max(length, time);
        spacedLength = Math.Max(spacedLength, time);
        return this;
    }

    bool CanEdit()
    {
        if (!started && !killed) return true;
        Log.Error("A sequence cannot change once it has started.");
        return false;
    }

    /// <summary>Keeps items ordered by start time, in the order added among equal times.</summary>
    void Place(Item item)
    {
        int i = items.Count;
        while (i > 0 && items[i - 1].Start > item.Start) i--;
        items.Insert(i, item);
    }

    private protected override void Render(double pos, int loop, bool fire)
    {
        if (ease != Ease.Linear || easeCurve != null) pos = Math.Clamp(EaseAt(pos), 0f, 1f) * length;
        double from = shownPos;
        shownPos = pos;
        if (pos >= from) Forward(from, pos, fire);
        else Backward(from, pos, fire);
    }

    // A callback that restarts or kills this sequence bumps its generation and ends the pass.
    void Forward(double from, double to, bool fire)
    {
        int gen = Generation;
        for (int i = 0; i < items.Count && gen == Generation; i++)
        {
            var item = items[i];
            if (item.Start > to + TimeEpsilon) break;
            if (item.Callback != null)
            {
                if (fire && from < item.Start - TimeEpsilon) Guard(item.Callback);
                continue;
            }
            var child = item.Tween!;
            if (child.completed) continue;
            child.MoveTo(Math.Clamp(to - item.Start, 0, child.Span), fire);
        }
    }

    void Backward(double from, double to, bool fire)
    {
        int gen = Generation;
        for (int i = items.Count - 1; i >= 0 && gen == Generation; i--)
        {
            var item = items[i];
            if (item.Start > from + TimeEpsilon) continue;
            if (item.Callback != null)
            {
                if (fire && to < item.Start - TimeEpsilon) Guard(item.Callback);
                continue;
            }
            var child = item.Tween!;
            if (!child.started) continue;
            child.MoveTo(Math.Clamp(to - item.Start, 0, child.Span), fire: false);
        }
    }

    /// <summary>Finishes the loop that ended, then starts the next one from the top unless playing back and forth.</summary>
    private protected override void OnLoopChange(int from, int to, bool fire)
    {
        Render(IsReversed(from) ? 0 : length, from, fire);
        if (loopType != LoopType.Yoyo && !killed) RewindItems();
    }

    private protected override void RewindContent() => RewindItems();

    /// <summary>Later items first, so that the earliest start values are the ones left standing.</summary>
    void RewindItems()
    {
        for (int i = items.Count - 1; i >= 0; i--) items[i].Tween?.Rewind();
        shownPos = -1;
    }

    /// <summary>
    /// Ready to replay: the children too, and the length worked out again, as a child given a new duration
    /// ends elsewhere (the children after it still start where they were placed).
    /// </summary>
    private protected override void RearmContent()
    {
        length = spacedLength;
        for (int i = 0; i < items.Count; i++)
        {
            var child = items[i].Tween;
            if (child == null) continue;
            child.Rearm();
            length = Math.Max(length, items[i].Start + child.Span);
        }
        shownPos = -1;
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < items.Count; i++) items[i].Tween?.KillNow();
    }
}
