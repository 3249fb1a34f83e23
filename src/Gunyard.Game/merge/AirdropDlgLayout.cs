using System.Numerics;
using Gunyard.Game.Kit;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The airdrop dialog: a pack of crates for a video.</summary>
public static class AirdropDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<AirdropDlg>(parent, DlgId.AirdropDlg);
        var window = DialogKit.Window(dlg, "空投补给", new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Showcase(window, "Crate", Icons.Get("airdrop"), new Vector2(0, 70), 220);
        DialogKit.Body(window, "Info", "观看视频，获得" + AirdropDlg.Pack + "个空投箱", 32, new Vector2(0, -105));
        DialogKit.Body(window, "Hint", "空投箱会陆续降落到空位上", TextSize.Hint, new Vector2(0, -150)).color = Palette.TextMuted;
        DialogKit.Action(window, "AdBtn", ButtonColor.Purple, "免费领取", "video", new Vector2(0, -240), new Vector2(340, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
