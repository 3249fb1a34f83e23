using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Layouts.Merge;

/// <summary>The upgrade offer and the player-level dialog.</summary>
public static class OfferDialogLayouts
{
    public static SceneObject Advanced(Transform? parent)
    {
        var dlg = UIFactory.Dialog<AdvancedDlg>(parent, DlgId.DlgAdvanced);
        var window = DialogKit.Window(dlg, "超值升级", new Vector2(0, 40), new Vector2(640, 700));
        dlg.hideBtn = DialogKit.Close(window, dlg.OnBtnListener).gameObject;
        DialogKit.Body(window, "Info", "看视频，直接升级为更高级的枪！", 30, new Vector2(0, 200), 560);
        dlg.curTank = Card(window, "Cur", new Vector2(-150, 30), out dlg.curName, out dlg.curLV, false);
        dlg.nextTank = Card(window, "Next", new Vector2(150, 30), out dlg.nextName, out dlg.nextLV, true);
        UIFactory.Icon("Arrow", window, "play", new Vector2(0, 30), 64);
        DialogKit.Action(window, "AdReceiveBtn", ButtonColor.Purple, "免费升级", "video", new Vector2(0, -240), new Vector2(360, 108), dlg.OnBtnListener);
        return dlg.gameObject;
    }

    /// <summary>A card with a gun's picture, its name and its level.</summary>
    static Image Card(Transform window, string name, Vector2 at, out Text gunName, out Text level, bool better)
    {
        var card = UIFactory.Image(name + "Card", window, Color.white, at, new Vector2(250, 290), better ? UiSprites.SlotGlow : UiSprites.Card);
        card.raycastTarget = false;
        var picture = UIFactory.Image(name + "Tank", card.transform, Color.white, new Vector2(0, 30), new Vector2(200, 150));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        gunName = UIFactory.Text(name + "Name", card.transform, "", 28, Palette.TextDark, new Vector2(0, -70), new Vector2(240, 40), bold: true);
        var badge = UIFactory.Image(name + "Badge", card.transform, Color.white, new Vector2(0, -112), new Vector2(120, 46), UiSprites.Pill);
        badge.raycastTarget = false;
        level = UIFactory.Outlined(UIFactory.Text(name + "LV", badge.transform, "Lv1", 28, Palette.TextLight, new Vector2(0, 2), new Vector2(120, 40), bold: true), 2f);
        return picture;
    }

    public static SceneObject Upgrade(Transform? parent)
    {
        var dlg = UIFactory.Dialog<UpgradeDlg>(parent, DlgId.UpgradeDlg);
        var window = DialogKit.Window(dlg, "等级提升", new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Showcase(window, "Badge", Icons.Get("level_up"), new Vector2(0, 90), 200);
        dlg.level = UIFactory.Outlined(UIFactory.Text("Level", window, "1", 72, Palette.TextLight, new Vector2(0, 80), new Vector2(200, 90), bold: true), 4f);
        dlg.diamondReward = DialogKit.Body(window, "Diamonds", "钻石+4", 34, new Vector2(0, -70));
        dlg.coinReward = DialogKit.Body(window, "Coins", "金币+0", 34, new Vector2(0, -120));
        DialogKit.Action(window, "HideBtn", ButtonColor.Green, "确定", null, new Vector2(0, -225), new Vector2(300, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
