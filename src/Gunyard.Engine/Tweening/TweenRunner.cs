namespace Gunyard.Engine.Tweening;

/// <summary>Drives every running tween once per frame and finds tweens by target or id.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = new(64);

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

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        // Tweens created by callbacks during this pass get their first step next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsRunnable) continue;
            if (t.IsTargetDestroyed)
            {
                t.KillNow();
                continue;
            }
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
        Compact();
    }

    /// <summary>Drops killed and nested tweens in place, keeping the order.</summary>
    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i].InRunner) tweens[kept++] = tweens[i];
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
