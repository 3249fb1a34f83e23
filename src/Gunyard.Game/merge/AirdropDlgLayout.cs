using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Layouts.Merge;

/// <summary>The airdrop and speed-boost dialogs.</summary>
public static class BoostDialogLayouts
{
    public static SceneObject Airdrop(Transform? parent)
    {
        var dlg = UIFactory.Dialog<AirdropDlg>(parent, DlgId.AirdropDlg);
        var window = DialogKit.Window(dlg, "空投补给", new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Showcase(window, "Crate", Icons.Get("airdrop"), new Vector2(0, 70), 220);
        DialogKit.Body(window, "Info", "观看视频，获得" + AirdropDlg.Pack + "个空投箱", 32, new Vector2(0, -105));
        DialogKit.Body(window, "Hint", "空投箱会陆续降落到空位上", 26, new Vector2(0, -150)).color = Palette.TextMuted;
        DialogKit.Action(window, "AdBtn", ButtonColor.Purple, "免费领取", "video", new Vector2(0, -240), new Vector2(340, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }

    public static SceneObject Speed(Transform? parent)
    {
        var dlg = UIFactory.Dialog<AdSpeedDlg>(parent, DlgId.AdSpeedDlg);
        var window = DialogKit.Window(dlg, "加速生产", new Vector2(0, 40), new Vector2(600, 660));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Showcase(window, "Bolt", Icons.Get("lightning"), new Vector2(0, 90), 190);
        DialogKit.Body(window, "Info", "所有枪支产金速度 x2", 34, new Vector2(0, -70));
        DialogKit.Body(window, "Hint", "每次加速1分钟，最多累计30分钟", 26, new Vector2(0, -115)).color = Palette.TextMuted;
        DialogKit.Action(window, "DiaSpeedBtn", ButtonColor.Blue, AdSpeedDlg.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "diamond", new Vector2(-135, -225), new Vector2(240, 104), dlg.OnBtnListener);
        DialogKit.Action(window, "AdSpeedBtn", ButtonColor.Purple, "免费", "video", new Vector2(135, -225), new Vector2(240, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
