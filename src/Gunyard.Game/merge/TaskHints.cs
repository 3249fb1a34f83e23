using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>Whether a daily task waits to be claimed: the red dot on the main screen's task button.</summary>
public static class TaskHints
{
    static readonly int[] Targets = { 2, 5, 20, 25, 1, 10, 5, 3 };

    public static bool AnyReady(AppData data)
    {
        for (int i = 0; i < Targets.Length; i++)
            if (data.maskGot[i] == 0 && Counter(data, i) >= Targets[i]) return true;
        return false;
    }

    static int Counter(AppData data, int task) => task switch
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
}
