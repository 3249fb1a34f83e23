/*
 * Builds the shop window once and describes how a single list row is made. Build wires the
 * counters, the scrolling content and the Row prefab into TankShopDlg, which later instantiates a
 * row per level and fills it. BuildRow hands its parts to TankShopItem, whose code sets the texts,
 * pictures and colours. Object names matter, because the click handlers compare them.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The unit shop: a tall window with the player's coins and diamonds and a scrolling list of every level.</summary>
public static class TankShopDlgLayout
{
    /// <summary>
    /// At 252 high, a card is 21 shorter than TankShopDlg.RowHeight (273), which leaves the gap
    /// between rows.
    /// </summary>
    static readonly Vector2 RowSize = new(640, 252);

    public static readonly Prefab Row = new("TankShopItem", BuildRow);

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<TankShopDlg>(parent, DlgId.TankShopDlg);
        var window = DialogKit.Window(dlg, MergeTexts.ShopTitle, new Vector2(0, -62), new Vector2(704, 1108));
        DialogKit.Close(window, dlg.OnBtnListener);
        dlg.coin = Counter(window, "Coin", "coin", -150);
        dlg.diamonds = Counter(window, "Diamonds", "diamond", 150);

        var view = UIFactory.Image("Viewport", window, Color.clear, new Vector2(0, -62), new Vector2(668, 900));
        view.gameObject.AddComponent<RectMask2D>();
        var content = SceneObject.CreateUI("Content", view.transform).rectTransform;
        // Pinned to the top centre, so a positive Y moves the list up. TankShopDlg relies on this:
        // with a highest level of 10 it scrolls to 273 * 5 = 1365, which puts level 6 at the top.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        // The height is fixed here from the unit table, so the configuration must be loaded before
        // the shop is built; 20 levels would give 5460.
        content.sizeDelta = new Vector2(RowSize.X, TankShopDlg.RowHeight * Units.Count);
        content.anchoredPosition = Vector2.Zero;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        dlg.content = content;
        dlg.item = Row;
        return dlg.gameObject;
    }

    /// <summary>
    /// The returned text shows 0 until TankShopDlg.OnRefresh writes the balance.
    /// </summary>
    static Text Counter(RectTransform window, string name, string icon, float x)
    {
        var pill = UIFactory.Image(name + "Bg", window, Color.white, new Vector2(x, 430), new Vector2(230, 56), UiSprites.Pill);
        pill.raycastTarget = false;
        UIFactory.Icon(name + "Icon", pill.transform, icon, new Vector2(-100, 0), 64);
        return UIFactory.Outlined(UIFactory.Text(name, pill.transform, "0", 32, Palette.TextLight, new Vector2(20, 2), new Vector2(170, 50), bold: true));
    }

    /// <summary>A row: the gun's card sliding in from the right, with its picture, name, income and price button.</summary>
    static SceneObject BuildRow(Transform? parent)
    {
        var go = SceneObject.CreateUI("Item", parent);
        // Hidden while its parts are wired up; TankShopDlg.RowAt switches it on after placing it.
        go.SetActive(false);
        var rt = go.rectTransform;
        // The same top-centre anchor as the content, so RowAt can place row 0 at -136.5 and each
        // next one 273 lower.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.sizeDelta = RowSize;
        var item = go.AddComponent<TankShopItem>();

        var card = UIFactory.Image("Content", go.transform, Color.white, Vector2.Zero, RowSize, UiSprites.Card);
        card.raycastTarget = false;
        // The card is moved apart from the row's root: it starts 600 to the right and slides in,
        // while the root keeps its place in the list.
        item.content = card.transform;
        var frame = UIFactory.Image("Frame", card.transform, Color.white, new Vector2(-196, 14), new Vector2(210, 180), UiSprites.Slot);
        frame.raycastTarget = false;
        item.tankImg = UIFactory.Image("TankImg", card.transform, Color.white, new Vector2(-196, 20), new Vector2(190, 140));
        item.tankImg.preserveAspect = true;
        item.tankImg.raycastTarget = false;
        // TankShopItem.Celebrate looks for this Animator on the picture's own object, so it has to
        // stay there.
        item.tankImg.gameObject.AddComponent<Animator>().controller = MergeClips.ShockController;
        var badge = UIFactory.Image("LvBg", card.transform, Color.white, new Vector2(-196, -86), new Vector2(120, 44), UiSprites.Pill);
        badge.raycastTarget = false;
        item.tankLv = UIFactory.Outlined(UIFactory.Text("TankLv", badge.transform, "LV.1", TextSize.Hint, Palette.TextLight, new Vector2(0, 2), new Vector2(120, 40), bold: true), 2f);

        item.tankName = UIFactory.Text("TankName", card.transform, "", TextSize.Label, Palette.TextDark, new Vector2(110, 72), new Vector2(380, 48),
            bold: true, alignment: TextAnchor.MiddleLeft);
        UIFactory.Icon("ProfitIcon", card.transform, "coin", new Vector2(-62, 18), 40);
        item.profit = UIFactory.Text("Profit", card.transform, "", TextSize.Small, Palette.TextMuted, new Vector2(120, 18), new Vector2(320, 40),
            bold: true, alignment: TextAnchor.MiddleLeft);

        var buy = UIFactory.Button("BuyBtn", card.transform, UiSprites.Button(ButtonColor.Green), new Vector2(150, -62), new Vector2(240, 96),
            item.OnBtnListener);
        item.buyBtn = buy;
        // Both currency pictures are handed over because OnRefresh swaps costImg between them as
        // the level's lock changes.
        item.diamImg = Icons.Get("diamond");
        item.coinImg = Icons.Get("coin");
        item.costImg = UIFactory.Icon("CostImg", buy.transform, "coin", new Vector2(-78, 4), 52);
        item.tankCost = UIFactory.Outlined(UIFactory.Text("TankCost", buy.transform, "0", 32, Palette.TextLight, new Vector2(24, 4),
            new Vector2(160, 48), bold: true));
        // Created after the price so that it lies over it. It is only a shade and takes no taps;
        // refusing them is left to the button's interactable flag.
        var locked = UIFactory.Image("CostLock", buy.transform, Palette.LockShade, Vector2.Zero, new Vector2(240, 96), UiSprites.Pill);
        locked.raycastTarget = false;
        UIFactory.Icon("Lock", locked.transform, "lock", new Vector2(96, 30), 56);
        item.costLock = locked.gameObject;
        var coinBurst = UIFactory.Icon("TankCoin", buy.transform, "coin_pile", new Vector2(0, 40), 80);
        // Fully transparent at rest, so the coin pile stays unseen until Celebrate fires the
        // trigger.
        coinBurst.color = Color.white.WithAlpha(0);
        item.tankCoin = coinBurst.gameObject.AddComponent<Animator>();
        item.tankCoin.controller = MergeClips.CoinBurstController;

        var ad = UIFactory.IconButton("AdBtn", card.transform, ButtonColor.Purple, "video", new Vector2(-30, -62), 86, item.OnBtnListener);
        item.adBtn = ad.gameObject;

        item.contentAnim = go.AddComponent<ClipPlayer>();
        // The argument repeats the card's object name given above; rename both together, or the
        // clip loses the object it moves.
        item.contentAnim.AddClip(MergeClips.ShopItemCenter("Content"));
        return go;
    }
}
