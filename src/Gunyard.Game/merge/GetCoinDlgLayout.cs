using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Layouts.Merge;

/// <summary>The offline income dialog and the coin and diamond shortage dialogs.</summary>
public static class ShortageDialogLayouts
{
    public static SceneObject Offline(Transform? parent)
    {
        var dlg = UIFactory.Dialog<OfflineDlg>(parent, DlgId.NoneDlg);
        var window = DialogKit.Window(dlg, "离线收益", new Vector2(0, 40), new Vector2(620, 700));
        DialogKit.Body(window, "Info", "你离开期间，枪库为你赚取了", 30, new Vector2(0, 210), 560);
        DialogKit.Showcase(window, "Coins", Icons.Get("coin_pile"), new Vector2(0, 60), 190);
        dlg.offlineCoin = UIFactory.Outlined(UIFactory.Text("OfflineCoin", window, "0", 60, Palette.TextLight, new Vector2(0, -85),
            new Vector2(500, 80), bold: true), 4f);
        DialogKit.Action(window, "OfflineBtn", ButtonColor.Blue, "30 双倍", "diamond", new Vector2(-140, -200), new Vector2(250, 100), dlg.OnBtnListener, 30);
        dlg.adFreeBtn = DialogKit.Action(window, "AdOfflineBtn", ButtonColor.Purple, "双倍", "video", new Vector2(140, -200), new Vector2(250, 100), dlg.OnBtnListener);
        dlg.freeBtn = UIFactory.Button("HideBtn", window, UiSprites.Pill, new Vector2(0, -292), new Vector2(230, 56), dlg.OnBtnListener);
        UIFactory.Outlined(UIFactory.Text("Label", dlg.freeBtn.transform, "直接领取", 28, Palette.TextLight, new Vector2(0, 2), new Vector2(220, 50), bold: true), 2f);
        return dlg.gameObject;
    }

    public static SceneObject Coins(Transform? parent)
    {
        var dlg = UIFactory.Dialog<GetCoinDlg>(parent, DlgId.GetCoinDlg);
        var window = DialogKit.Window(dlg, "金币不足", new Vector2(0, 40), new Vector2(620, 680));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Body(window, "Info", "立即获得10分钟的枪库收益", 30, new Vector2(0, 205), 560);
        DialogKit.Showcase(window, "Coins", Icons.Get("coin_pile"), new Vector2(0, 60), 190);
        dlg.reward = UIFactory.Outlined(UIFactory.Text("Reward", window, "0", 60, Palette.TextLight, new Vector2(0, -85), new Vector2(500, 80), bold: true), 4f);
        var pay = DialogKit.Action(window, "ReceiveBtn", ButtonColor.Blue, GetCoinDlg.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "diamond", new Vector2(-140, -205), new Vector2(250, 100), dlg.OnBtnListener);
        dlg.rewardBtn = pay.gameObject.GetComponent<Image>()!;
        DialogKit.Action(window, "AdReceiveBtn", ButtonColor.Purple, "免费", "video", new Vector2(140, -205), new Vector2(250, 100), dlg.OnBtnListener);
        return dlg.gameObject;
    }

    public static SceneObject Diamonds(Transform? parent)
    {
        var dlg = UIFactory.Dialog<GetDiamDlg>(parent, DlgId.GetDiamDlg);
        var window = DialogKit.Window(dlg, "钻石不足", new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Close(window, dlg.BtnClick);
        DialogKit.Body(window, "Info", "观看视频，免费获得钻石", 30, new Vector2(0, 190), 540);
        dlg.diamondsObj = DialogKit.Showcase(window, "Diamonds", Icons.Get("diamond_pile"), new Vector2(0, 50), 190).transform;
        UIFactory.Outlined(UIFactory.Text("Amount", window, "+" + GetDiamDlg.VideoDiamonds, 60, Palette.TextLight, new Vector2(0, -95),
            new Vector2(300, 80), bold: true), 4f);
        DialogKit.Action(window, "AdBtn", ButtonColor.Purple, "免费领取", "video", new Vector2(0, -215), new Vector2(340, 104), dlg.BtnClick);
        var no = UIFactory.Button("No", window, UiSprites.DarkCard, new Vector2(0, -20), new Vector2(440, 120), dlg.BtnClick);
        UIFactory.Outlined(UIFactory.Text("Label", no.transform, "暂无视频，请稍后再试", 30, Palette.TextLight, new Vector2(0, 0), new Vector2(420, 60), bold: true), 2f);
        dlg.no = no.gameObject;
        return dlg.gameObject;
    }
}
