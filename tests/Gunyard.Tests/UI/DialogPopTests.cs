/*
 * Checks that dialogs share one entrance and exit: the window scales up to full size on showing,
 * and on hiding it plays an exit clip before its object is switched off. Show turns a dialog's
 * name into the typed manager calls, and the tests then step the host and sample scale and active
 * state at chosen moments. The second test covers the overlap, where a dialog is shown again in
 * the middle of its exit.
 */
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class DialogPopTests : IDisposable
{
    readonly UiGame game = new(withBoard: true);
    public void Dispose() => game.Dispose();

    /// <summary>
    /// ShowDlg and GetDlg take the dialog as a type argument while the test data holds strings,
    /// hence one case per dialog. A new InlineData name needs a case here too, or the default
    /// throws.
    /// </summary>
    static BaseDlg Show(string dialog)
    {
        var ui = UiGame.UI;
        switch (dialog)
        {
            case nameof(ExitDlg): ui.ShowDlg<ExitDlg>(null); return ui.GetDlg<ExitDlg>(DlgId.NoneDlg, false)!;
            case nameof(RankDlg): ui.ShowDlg<RankDlg>(null); return ui.GetDlg<RankDlg>(DlgId.NoneDlg, false)!;
            case nameof(NoticeDlg): ui.ShowDlg<NoticeDlg>(null); return ui.GetDlg<NoticeDlg>(DlgId.NoneDlg, false)!;
            case nameof(SettingUpDlg): ui.ShowDlg<SettingUpDlg>(null); return ui.GetDlg<SettingUpDlg>(DlgId.NoneDlg, false)!;
            case nameof(GetCoinDlg): ui.ShowDlg<GetCoinDlg>(null); return ui.GetDlg<GetCoinDlg>(DlgId.NoneDlg, false)!;
            case nameof(AdSpeedDlg): ui.ShowDlg<AdSpeedDlg>(null); return ui.GetDlg<AdSpeedDlg>(DlgId.NoneDlg, false)!;
            default: throw new ArgumentException(dialog);
        }
    }

    [Theory]
    [InlineData(nameof(ExitDlg))]
    [InlineData(nameof(RankDlg))]
    [InlineData(nameof(NoticeDlg))]
    [InlineData(nameof(SettingUpDlg))]
    [InlineData(nameof(GetCoinDlg))]
    [InlineData(nameof(AdSpeedDlg))]
    public void Every_dialog_pops_in_and_out_the_same_way(string dialog)
    {
        var dlg = Show(dialog);
        var window = dlg.transform.FindDeep("Window")!;
        game.Host.RunFrames(1);
        // One frame in, the scale must lie strictly below 1, which proves the entrance has started
        // and not jumped to its end.
        Assert.InRange(window.localScale.X, 0.5f, 0.99f);
        game.Host.RunSeconds(0.3f);
        Assert.Equal(1f, window.localScale.X, 3);

        dlg.OnHide();
        Assert.True(dlg.gameObject.GetComponent<ClipPlayer>()!.IsPlaying(UiClips.DialogExit));
        // The object has to stay active while the exit clip plays, since it is only switched off
        // once the clip is over.
        Assert.True(dlg.gameObject.activeSelf);
        game.Host.RunSeconds(0.3f);
        Assert.False(dlg.gameObject.activeSelf);
    }

    [Fact]
    public void A_dialog_shown_again_while_it_pops_out_pops_back_in()
    {
        var dlg = Show(nameof(RankDlg));
        game.Host.RunSeconds(0.3f);
        UiGame.UI.HideDlg<RankDlg>(false);
        // Three frames are about 0.05 s, well inside the exit, so the next Show interrupts it.
        game.Host.RunFrames(3);

        Show(nameof(RankDlg));
        // Longer than a whole exit takes, so a switch-off left over from the interrupted exit
        // would have struck by now. The check uses the reference from the first Show, so the same
        // instance must have come back.
        game.Host.RunSeconds(0.5f);
        Assert.True(dlg.gameObject.activeSelf);
        Assert.Equal(1f, dlg.transform.FindDeep("Window")!.localScale.X, 3);
    }
}
