using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>The reward pop-up as the mini-games open it: the prize is paid when the player closes it.</summary>
public static class PrizeTip
{
    /// <summary>Opens the tip; with <paramref name="topBar"/> the counters show while the prize flies in.</summary>
    public static void Show(int index, string text, double diamonds, double coins, Action? closed, bool topBar)
    {
        var ui = UIManager.Instance;
        ui.ShowDlg<RewardTip>(null);
        if (topBar) ui.ShowDlg<TopDlg>(null);
        RewardTip.Instance?.Show(index, text, 0, diamonds, coins, closed != null, closed);
    }
}
