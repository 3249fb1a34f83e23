using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>
/// The running speed boost's countdown on the boost button, hidden when no boost runs. The clock texts of every
/// second a boost can last are made once, so the countdown allocates nothing while it runs.
/// </summary>
public sealed class BoostBadge : Behaviour
{
    /// <summary>The longest boost, in seconds.</summary>
    public const int MaxSeconds = 1800;

    static string[]? clocks;

    public SceneObject badge = null!;
    public Text countdown = null!;
    int shownSeconds = -1;

    protected override void Awake() => clocks ??= Clocks();

    static string[] Clocks()
    {
        var all = new string[MaxSeconds + 1];
        for (int s = 0; s <= MaxSeconds; s++) all[s] = $"{s / 60:00}:{s % 60:00}";
        return all;
    }

    protected override void Update()
    {
        float left = AppData.Instance.curQuickTime;
        bool running = left > 0;
        if (badge.activeSelf != running) badge.SetActive(running);
        if (!running) return;
        int seconds = Math.Clamp((int)MathF.Ceiling(left), 0, MaxSeconds);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = clocks![seconds];
    }
}
