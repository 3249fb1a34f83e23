using Gunyard.Engine;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The interface's dialogs, created on demand from the layout named after their class.</summary>
public static class UiScreens
{
    static readonly (string Name, Func<Transform?, SceneObject> Build)[] Dialogs =
    {
        (nameof(SettingUpDlg), SettingUpDlgLayout.Build),
        (nameof(ExitDlg), ExitDlgLayout.Build),
        (nameof(TipDlg), TipDlgLayout.Build),
        (nameof(RewardTip), RewardTipLayout.Build),
        (nameof(NoticeDlg), NoticeDlgLayout.Build),
        (nameof(RankDlg), RankDlgLayout.Build),
    };

    /// <summary>Call once at start, before bundles load.</summary>
    public static void Register() => Screens.Register(Dialogs);
}
