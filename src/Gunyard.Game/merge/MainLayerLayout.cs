/*
 * Builds the main screen's object tree in code and fills the fields that MainLayer works with
 * later. Build creates the root and the layer first, because the helpers for stage, side buttons,
 * board and bottom row attach to the one and most of them wire the other. Buttons report to
 * MainLayer.OnBtnListener, which goes by their object names, so a renamed button stops working
 * until its case is renamed too. Texts and pictures set here are starting values; MainLayer
 * rewrites the level, price and gun picture when it is shown.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The main screen on the 720 x 1280 canvas (positions from its centre): the hero's gun on its stand under the
/// top bar, feature buttons down both sides, the start button, the board of twelve slots, and the recycle bin,
/// quick-buy and shop buttons along the bottom.
/// </summary>
public static class MainLayerLayout
{
    /// <summary>
    /// The height of slot row 0 from the canvas centre; the grid sits on it and the panel is placed
    /// relative to it.
    /// </summary>
    public const float BoardTop = -80;
    /// <summary>
    /// Where the 3D set of the hero's gun stands in the world, away from the world's origin.
    /// </summary>
    static readonly Vector3 StageOrigin = new(1000, 0, 0);

    public static MainLayer Build(Transform parent)
    {
        var root = SceneObject.CreateUI(nameof(MainLayer), parent);
        root.rectTransform.Stretch();
        var layer = root.AddComponent<MainLayer>();
        var backdrop = UIFactory.Image("Backdrop", root.transform, Color.white, UiSprites.Backdrop);
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = false;

        Stage(root.transform, layer);
        SideButtons(root.transform, layer);
        Board(root.transform);
        BottomRow(root.transform, layer);

        layer.anima = root.AddComponent<ClipPlayer>();
        // The clip is given the name of the object made in Board, so the two must be kept the
        // same.
        layer.anima.AddClip(MergeClips.MainBack("Board"));
        return layer;
    }

    /// <summary>The hero's gun turning on its pedestal; dropping a unit here equips it.</summary>
    static void Stage(Transform root, MainLayer layer)
    {
        // The level pill opens the level history.
        var level = UIFactory.Button("LevelPill", root, UiSprites.Pill, new Vector2(-250, 470), new Vector2(170, 56), layer.OnBtnListener);
        // Shows level 1 until OnShow writes CurrentPoint + 1; a CurrentPoint of 4 reads as level
        // 5.
        layer.nowLv = UIFactory.Outlined(UIFactory.Text("NowLv", level.transform, MergeTexts.LevelPrefix + 1, TextSize.Body, Palette.TextLight, new Vector2(0, 2),
            new Vector2(160, 50), bold: true));

        var glow = UIFactory.Image("StageGlow", root, Color.white.WithAlpha(0.55f), new Vector2(0, 300), new Vector2(520, 400), UiSprites.Glow);
        glow.raycastTarget = false;
        var view = SceneObject.CreateUI("AirportMain", root).AddComponent<RawImage>();
        UIFactory.Place(view.rectTransform, new Vector2(0, 305), new Vector2(440, 330));
        // The tag marks this picture as the display a dragged unit can be dropped on, so unlike
        // the glow behind it, it keeps its raycast target.
        view.gameObject.tag = DragOnPic.DisplayTag;
        // The texture is 660 x 495 for a picture of 440 x 330: one and a half times the size in
        // both directions, so the gun isn't stretched. Not animated, it gets no clips.
        var stand = GunStageLayout.Build("Main", view, StageOrigin, new Vector2(660, 495), animated: false);
        var turntable = stand.gameObject.AddComponent<MainTanks>();
        turntable.rotateObj = stand.transform;
        layer.gunStand = stand;

        // The first-start hint is a glow behind the button: the tutorial brings its own pointing hand.
        var hint = UIFactory.Image("StartTeach", root, Palette.Yellow.WithAlpha(0.8f), new Vector2(0, 80), new Vector2(420, 220), UiSprites.Glow);
        // Decoration must not catch presses meant for the button it surrounds.
        hint.raycastTarget = false;
        var pulse = hint.gameObject.AddComponent<ClipPlayer>();
        pulse.clip = MergeClips.GlowPulse();
        pulse.playAutomatically = true;
        // OnShow turns the glow on until the first level has been started, then keeps it off.
        layer.startTeachUI = hint.gameObject;
        // Shares the glow's centre but is smaller, 300 x 112 against 420 x 220, which leaves 60
        // units of glow at each side and 54 above and below.
        UIFactory.LabelButton("StartBtn", root, ButtonColor.Green, MergeTexts.StartGame, new Vector2(0, 80), new Vector2(300, 112),
            layer.OnBtnListener, 44);
    }

    /// <summary>
    /// Two columns at x -300 and 300, with buttons 105 apart: the left runs from 405 down to 90,
    /// the right from 510 down to 90. At 88 wide a button ends at 344, 16 short of the canvas edge
    /// at 360.
    /// </summary>
    static void SideButtons(Transform root, MainLayer layer)
    {
        var mask = Side(root, layer, "MaskBtn", ButtonColor.Red, "clipboard", MergeTexts.Tasks, -300, 405);
        // OnShow lights this dot when a daily task is ready to collect.
        layer.maskTip = Dot(mask);
        Side(root, layer, "DiceBtn", ButtonColor.Purple, "dice", MergeTexts.Monopoly, -300, 300);
        var build = Side(root, layer, "BuildBtn", ButtonColor.Yellow, "house", MergeTexts.Base, -300, 195);
        // Lit by OnShow unless the key has been taken and no hammers are left.
        layer.sceneTip = Dot(build);
        Side(root, layer, "DressBtn", ButtonColor.Blue, "shirt", MergeTexts.Outfit, -300, 90);
        Side(root, layer, "TableBtn", ButtonColor.Purple, "wheel", MergeTexts.Wheel, 300, 510);
        BoostCountdown(Side(root, layer, "QuickBtn", ButtonColor.Yellow, "lightning", MergeTexts.Boost, 300, 405));
        Side(root, layer, "Airdrop", ButtonColor.Green, "airdrop", MergeTexts.Airdrop, 300, 300);
        Side(root, layer, "GunBtn", ButtonColor.Blue, "gun", MergeTexts.Armory, 300, 195);
        // Kept on the layer because OnShow hides the button once the daily gifts are sold out.
        layer.DaliyBtn = Side(root, layer, "DaliyBtn", ButtonColor.Red, "calendar", MergeTexts.Daily, 300, 90).gameObject;
    }

    /// <summary>A round feature button with its name beneath.</summary>
    static Button Side(Transform root, MainLayer layer, string name, ButtonColor color, string icon, string label, float x, float y)
    {
        var button = UIFactory.IconButton(name, root, color, icon, new Vector2(x, y), 88, layer.OnBtnListener);
        // The button reaches 44 below its centre, so a label centred at -54 hangs across and below
        // its lower edge.
        UIFactory.Outlined(UIFactory.Text("Label", button.transform, label, TextSize.Small, Palette.TextLight, new Vector2(0, -54),
            new Vector2(140, 36), bold: true), 2.5f);
        return button;
    }

    /// <summary>A dark pill over the boost button's name that counts the running boost down.</summary>
    static void BoostCountdown(Button button)
    {
        var pill = UIFactory.Image("BoostBadge", button.transform, Palette.BoostBadge, new Vector2(0, -52), new Vector2(112, 36), UiSprites.Pill);
        pill.raycastTarget = false;
        var text = UIFactory.Outlined(UIFactory.Text("Countdown", pill.transform, "", TextSize.Small, Palette.TextGold, new Vector2(0, 1),
            new Vector2(112, 36), bold: true), 2f);
        // The component sits on the button and not on the pill: the pill starts switched off, and
        // a component on it would be off as well and couldn't bring it back.
        var countdown = button.gameObject.AddComponent<BoostBadge>();
        countdown.badge = pill.gameObject;
        countdown.countdown = text;
        pill.gameObject.SetActive(false);
    }

    static SceneObject Dot(Button button)
    {
        // Centred at (32, 32) on a button reaching 44 from its centre, the 28-wide dot covers 18
        // to 46 and just overhangs the upper right corner.
        var dot = UIFactory.Image("Tip", button.transform, Color.white, new Vector2(32, 32), new Vector2(28, 28), UiSprites.BadgeDot);
        dot.raycastTarget = false;
        return dot.gameObject;
    }

    /// <summary>The board: a panel with three rows of four slots, built from the save record when it first shows.</summary>
    static void Board(Transform root)
    {
        var board = SceneObject.CreateUI("Board", root);
        board.rectTransform.Stretch();
        // Centre at -80 - 140 = -220 and height 456, so the panel covers y from 8 down to -448.
        var panel = UIFactory.Image("Panel", board.transform, Color.white, new Vector2(0, BoardTop - 140), new Vector2(712, 456), UiSprites.DarkCard);
        panel.raycastTarget = false;

        var grid = SceneObject.CreateUI("LayoutBox", board.transform);
        // Kept inactive while it is filled: LayoutBox.Awake hides the slots it finds in boxes, and
        // run too early it would find an empty list and leave them showing.
        grid.SetActive(false);
        grid.rectTransform.anchoredPosition = new Vector2(0, BoardTop);
        var slots = new List<Box>();
        // Twelve is what LayoutBox lays out as 12 / 3 = 4 columns in three rows; the list order is
        // the order of places on the board.
        for (int i = 0; i < 12; i++)
        {
            var slot = BoardPrefabs.Box.Instantiate(grid.transform)!.GetComponent<Box>()!;
            slot.name = "Box" + i;
            slots.Add(slot);
        }
        var layout = grid.AddComponent<LayoutBox>();
        layout.boxes = slots;
        // Replaces LayoutBox's default cell size with that of the slot prefab, so spacing follows
        // the slots.
        layout.w = BoardPrefabs.CellWidth;
        layout.h = BoardPrefabs.CellHeight;
        grid.SetActive(true);

        var manager = board.AddComponent<AirportManager>();
        // Set only after AddComponent returns, so nothing that runs inside that call may count on
        // the grid or the slot prefab.
        manager.layoutBox = layout;
        manager.boxItem = BoardPrefabs.Box;
    }

    /// <summary>The recycle bin, the quick-buy button with the best buy's picture and price, and the shop.</summary>
    static void BottomRow(Transform root, MainLayer layer)
    {
        var bin = UIFactory.Image("DelArea", root, Color.white, new Vector2(-262, -530), new Vector2(128, 133), UiSprites.RoundButton(ButtonColor.Red));
        // Marks the bin as the area where a dragged unit is recycled.
        bin.gameObject.tag = DragOnPic.DelAreaTag;
        // Fully transparent at first; the clip added below is not started here.
        var cloud = UIFactory.Image("Cloud", bin.transform, Color.white.WithAlpha(0), Vector2.Zero, new Vector2(170, 94), UiSprites.Cloud);
        cloud.raycastTarget = false;
        cloud.gameObject.AddComponent<ClipPlayer>().AddClip(MergeClips.Cloud());
        UIFactory.Icon("Icon", bin.transform, "trash", new Vector2(0, 16), 70);
        Caption(bin.transform, MergeTexts.Recycle, -38);
        bin.gameObject.AddComponent<DelArea>();

        var buy = UIFactory.Button("BuyTankBtn", root, UiSprites.Button(ButtonColor.Green), new Vector2(0, -530), new Vector2(320, 140),
            layer.OnBtnListener);
        var gun = UIFactory.Image("TankImg", buy.transform, Color.white, new Vector2(-82, 8), new Vector2(130, 100));
        // Gun pictures differ in shape, so each is fitted into the 130 x 100 space without
        // distortion.
        gun.preserveAspect = true;
        gun.raycastTarget = false;
        layer.buyTankImg = gun;
        UIFactory.Outlined(UIFactory.Text("Title", buy.transform, MergeTexts.Buy, TextSize.Label, Palette.TextLight, new Vector2(62, 26), new Vector2(150, 44), bold: true));
        UIFactory.Icon("Coin", buy.transform, "coin", new Vector2(16, -22), 44);
        // The "100" stands until ShowQuickBuy writes the price of the chosen unit, coloured by
        // whether the coins suffice.
        layer.buyTankCost = UIFactory.Outlined(UIFactory.Text("Cost", buy.transform, "100", TextSize.Body, Palette.TextLight, new Vector2(82, -20),
            new Vector2(120, 40), bold: true, alignment: TextAnchor.MiddleLeft));

        // Mirrors the bin at x -262; with the buy button reaching 160 and this one starting at
        // 187, a gap of 27 remains.
        var shop = UIFactory.Button("TankShopBtn", root, UiSprites.Button(ButtonColor.Yellow), new Vector2(262, -530), new Vector2(150, 140),
            layer.OnBtnListener);
        UIFactory.Icon("Icon", shop.transform, "cart", new Vector2(0, 12), 84);
        Caption(shop.transform, MergeTexts.Shop, -42);
    }

    /// <summary>
    /// The height counts from the parent's centre. At -38 and -42 the captions lie inside the bin
    /// and the shop button, which reach about 66 and 70 down, unlike the side buttons' labels.
    /// </summary>
    static void Caption(Transform parent, string text, float y) =>
        UIFactory.Outlined(UIFactory.Text("Label", parent, text, TextSize.Small, Palette.TextLight, new Vector2(0, y), new Vector2(140, 34), bold: true), 2.5f);
}
