namespace Gunyard.Engine.Tweening;

/// <summary>Drives every running tween once per frame and finds tweens by target or id.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = new(64);
    int pass;          // counts update passes; a tween replayed during one waits for the next, as a new one does
    bool updating;

    /// <summary>Tweens not yet killed and not inside a sequence (completed ones kept for reuse included).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in tweens)
                if (t.InRunner) n++;
            return n;
        }
    }

    internal void Add(Tween tween)
    {
        tween.listed = true;
        tweens.Add(tween);
    }

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        // Tweens created by callbacks during this pass get their first step next frame.
        int count = tweens.Count;
        pass++;
        updating = true;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.InRunner) continue;
            // A kept tween may wait paused for good: it goes with its target all the same.
            if (t.IsTargetDestroyed)
            {
                t.KillNow();
                continue;
            }
            if (!t.IsRunnable || t.replayedInPass == pass) continue;
            try
            {
                t.Advance(t.ignoreTimeScale ? unscaledDelta : scaledDelta);
            }
            catch (Exception e)
            {
                Log.Fault($"Tween stopped after an error: {e}");
                t.KillNow();
            }
        }
        updating = false;
        Compact();
    }

    /// <summary>Called when a kept tween plays again: back in the list if it was dropped, first step next pass if one is running.</summary>
    internal void Replayed(Tween tween)
    {
        if (updating) tween.replayedInPass = pass;
        if (!tween.listed) Add(tween);
    }

    /// <summary>Drops killed and nested tweens in place, keeping the order.</summary>
    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].InRunner) tweens[kept++] = tweens[i];
            else tweens[i].listed = false;
        }
        if (kept < tweens.Count) tweens.RemoveRange(kept, tweens.Count - kept);
    }

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.InRunner || !Matches(t, targetOrId)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public void KillAll(bool complete = false)
    {
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i].InRunner) tweens[i].Kill(complete);
    }

    /// <summary>Whether a tween with this target or id is playing.</summary>
    public bool IsTweening(object targetOrId)
    {
        foreach (var t in tweens)
            if (t.InRunner && t.isPlaying && Matches(t, targetOrId)) return true;
        return false;
    }

    static bool Matches(Tween t, object targetOrId) => ReferenceEquals(t.target, targetOrId) || Equals(t.id, targetOrId);
}
