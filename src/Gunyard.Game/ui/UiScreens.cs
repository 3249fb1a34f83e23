using Gunyard.Engine.Content;

namespace Gunyard.Game.UI;

/// <summary>The dialogs created on demand from the layout named after their class.</summary>
public static class UiScreens
{
    public static void Register()
    {
        PrefabLibrary.Register("SettingUpDlg", SettingUpDlgLayout.Build);
        PrefabLibrary.Register("ExitDlg", ExitDlgLayout.Build);
        PrefabLibrary.Register("TipDlg", TipDlgLayout.Build);
        PrefabLibrary.Register("RewardTip", RewardTipLayout.Build);
        PrefabLibrary.Register("NoticeDlg", NoticeDlgLayout.Build);
        PrefabLibrary.Register("RankDlg", RankDlgLayout.Build);
    }
}
