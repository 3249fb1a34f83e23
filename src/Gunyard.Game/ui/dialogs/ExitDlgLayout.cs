/*
 * Builds the exit question as a titled window with two buttons side by side, and returns the
 * dialog's root object; both buttons report to ExitDlg.OnBtnListener.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The exit question with UiTexts.Cancel and UiTexts.Exit.</summary>
public static class ExitDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<ExitDlg>(parent, DlgId.ExitDlg);
        var window = DialogKit.Window(dlg, UiTexts.ExitTitle, new Vector2(0, 20), new Vector2(580, 420));
        UIFactory.Text("Question", window, UiTexts.ExitQuestion, TextSize.Title, Palette.TextDark, new Vector2(0, 10), new Vector2(520, 70), bold: true);
        // The handler tells the buttons apart by object name, so "CloseBtn" and "ExitBtn" must
        // match its cases. At 220 wide and centred on -130 and 130, they leave a gap of 40.
        UIFactory.LabelButton("CloseBtn", window, ButtonColor.Blue, UiTexts.Cancel, new Vector2(-130, -140), new Vector2(220, 96), dlg.OnBtnListener);
        UIFactory.LabelButton("ExitBtn", window, ButtonColor.Red, UiTexts.Exit, new Vector2(130, -140), new Vector2(220, 96), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
