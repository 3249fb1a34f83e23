using System.Numerics;
using Gunyard.Game.Kit;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.UI;

/// <summary>The exit question with "取消" and "退出".</summary>
public static class ExitDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<ExitDlg>(parent, DlgId.ExitDlg);
        var window = DialogKit.Window(dlg, "提示", new Vector2(0, 20), new Vector2(580, 420));
        UIFactory.Text("Question", window, "确定要退出游戏吗？", TextSize.Title, Palette.TextDark, new Vector2(0, 10), new Vector2(520, 70), bold: true);
        UIFactory.LabelButton("CloseBtn", window, ButtonColor.Blue, "取消", new Vector2(-130, -140), new Vector2(220, 96), dlg.OnBtnListener);
        UIFactory.LabelButton("ExitBtn", window, ButtonColor.Red, "退出", new Vector2(130, -140), new Vector2(220, 96), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
