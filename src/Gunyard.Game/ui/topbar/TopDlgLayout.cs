using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The top bar: a coin counter, a diamond counter with its free-diamonds video button, and settings.</summary>
public static class TopDlgLayout
{
    public const float BarHeight = 112;

    /// <summary>How far above its place the bar waits while hidden.</summary>
    const float Hidden = 190;

    public static TopDlg Build(Transform parent)
    {
        var dlg = DialogKit.Dialog<TopDlg>(parent, DlgId.TopDlg);
        var root = dlg.gameObject;

        // The safe-area shift and the slide clip each move their own rectangle.
        var safe = SceneObject.CreateUI("SafeArea", root.transform);
        safe.rectTransform.Stretch();
        safe.AddComponent<AdapterSafeArea>();
        var bar = SceneObject.CreateUI("TopBar", safe.transform).rectTransform;
        UIFactory.AnchorTop(bar);
        UIFactory.Place(bar, Vector2.Zero, new Vector2(720, BarHeight));

        dlg.coinImg = Counter(bar, "Coin", "coin", -200, out dlg.coinCount).gameObject;
        dlg.diamondsImg = Counter(bar, "Diamonds", "diamond", 62, out dlg.diamondsCount).gameObject;
        UIFactory.IconButton("AdDiaBtn", bar, ButtonColor.Purple, "video", new Vector2(178, -2), 62, dlg.OnBtnListener);
        UIFactory.IconButton("SetBtn", bar, ButtonColor.Blue, "gear", new Vector2(300, -2), 84, dlg.OnBtnListener);
        // Kept for the level's revive offer; it is not shown on the bar itself.
        UIFactory.Button("AdReliveBtn", bar, UiSprites.RoundButton(ButtonColor.Green), Vector2.Zero, new Vector2(60, 62), dlg.OnBtnListener)
            .gameObject.SetActive(false);

        var anima = root.AddComponent<ClipPlayer>();
        anima.AddClip(UiClips.TopQuit("SafeArea/TopBar", Hidden));
        anima.AddClip(UiClips.TopOut("SafeArea/TopBar", Hidden));
        dlg.anima = anima;
        return dlg;
    }

    /// <summary>A dark capsule with the currency's icon at its left end and the amount in it; returns the icon.</summary>
    static Image Counter(Transform bar, string name, string icon, float x, out Text amount)
    {
        var pill = UIFactory.Image(name + "Bg", bar, Color.white, new Vector2(x, -2), new Vector2(214, 56), UiSprites.Pill);
        pill.raycastTarget = false;
        amount = UIFactory.Outlined(UIFactory.Text(name + "Count", pill.transform, "0", TextSize.Label, Palette.TextLight,
            new Vector2(18, 2), new Vector2(150, 52), bold: true));
        return UIFactory.Icon(name + "Img", bar, icon, new Vector2(x - 100, 0), 78);
    }
}
