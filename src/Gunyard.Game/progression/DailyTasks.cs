using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>
/// The eight daily tasks: the counter each one reads, its goal, and whether it is counting, ready or claimed.
/// The goals are fixed by the game; the rewards come from the task table.
/// </summary>
public static class DailyTasks
{
    public const int Count = 8;
    static readonly int[] Goals = { 2, 5, 20, 25, 1, 10, 5, 3 };

    public static int Goal(int task) => Goals[task];

    public static int Counter(AppData data, int task) => task switch
    {
        0 => data.bossKill,
        1 => data.savePeople,
        2 => data.headNum,
        3 => data.killNum,
        4 => data.lockNum,
        5 => data.takeDice,
        6 => data.takeHarm,
        _ => data.adNum,
    };

    public static bool Claimed(AppData data, int task) => data.maskGot[task] == 1;

    /// <summary>Finished and not yet claimed.</summary>
    public static bool Ready(AppData data, int task) => !Claimed(data, task) && Counter(data, task) >= Goal(task);

    /// <summary>Whether any of the eight tasks waits to be claimed, shown today or not (the main screen's dot).</summary>
    public static bool AnyReady(AppData data)
    {
        for (int i = 0; i < Count; i++)
            if (Ready(data, i)) return true;
        return false;
    }

    /// <summary>The fill of the progress bar, 0 to 1.</summary>
    public static float Fill(AppData data, int task) => Math.Clamp((float)Counter(data, task) / Goal(task), 0f, 1f);

    public static string Progress(AppData data, int task) =>
        Number(Counter(data, task)) + "/" + Number(Goal(task));

    /// <summary>Whether the task is one of today's three.</summary>
    public static bool Today(AppData data, int task) => data.maskIndex.Contains(task);

    /// <summary>Marks a ready task claimed; false (nothing changes) when it is not ready.</summary>
    public static bool Claim(AppData data, int task)
    {
        if (!Ready(data, task)) return false;
        data.maskGot[task] = 1;
        return true;
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
