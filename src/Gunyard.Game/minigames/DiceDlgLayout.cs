/*
 * Builds the dice dialog in code and stores the parts that change during play in fields of the
 * DiceDlg, the board and the reward tip. Build makes the window and the board's picture first,
 * because the reward tip needs the picture, the camera and the board. The milestone row and the
 * bottom controls need just the window and the dialog. In Bottom the play button must exist before
 * its flash, which is parented to it. The buy panel and the light effects are built here too, but
 * start switched off.
 */
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The dice dialog on the 720 x 1280 canvas: the lap bar with its three prizes along the top, the filmed board in
/// the middle, and the dice count, the throw button and the auto switch (or the buy panel) along the bottom.
/// </summary>
public static class DiceDlgLayout
{
    const float ViewSize = 650;
    /// <summary>
    /// Centre of the board picture in the window; the number flash is placed from it as well, so
    /// both move together.
    /// </summary>
    static readonly Vector2 ViewAt = new(0, 40);
    const float BarWidth = 540;
    const float BarY = 380;
    /// <summary>
    /// Shared by the play button and the buy panel, which occupy the same place, so the panel
    /// starts hidden.
    /// </summary>
    const float ButtonsY = -455;

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<DiceDlg>(parent, DlgId.DiceDlg);
        var window = DialogKit.Window(dlg, MiniGameTexts.DiceTitle, new Vector2(0, 0), new Vector2(700, 1210));
        DialogKit.Close(window, dlg.OnBtnListener, "BackBtn");

        var view = SceneObject.CreateUI("DiceView", window).AddComponent<RawImage>();
        UIFactory.Place(view.rectTransform, ViewAt, new Vector2(ViewSize, ViewSize));
        view.raycastTarget = false;
        // The board is filmed by its own camera into a texture, and the picture shows that
        // texture. The size passed is the picture's own, so the film and its frame keep the same
        // proportions.
        var board = DiceDemoLayout.Build(dlg, new Vector2(ViewSize, ViewSize), out var camera);
        view.renderTexture = camera.targetTexture;
        // The board's parent is kept rather than the board, so the dialog holds the object that
        // contains it.
        dlg.go_DiceDemo = board.transform.parent!.gameObject;

        var flash = UIFactory.Image("NumLightWava", window, Palette.Yellow.WithAlpha(0.75f), ViewAt + new Vector2(0, 150), new Vector2(360, 360), UiSprites.Glow);
        flash.raycastTarget = false;
        flash.gameObject.SetActive(false);
        dlg.numLightWava = flash.gameObject;

        // The tip and the board refer to each other's parts: the tip follows a point on the piece,
        // and a landed cell reaches the tip through board.rewardTip to pay out.
        dlg.diceRewardTip = RewardTip(window, view, camera, board);
        board.rewardTip = dlg.diceRewardTip;
        dlg.milestones = Milestones(window, dlg);
        Bottom(window, dlg);
        // Keys are pairs of time share and distance share. A landed cell passes its mark by 8% and
        // comes back: with a sink of 0.3 over 0.2 seconds it is 0.324 down at 0.12 seconds, then
        // settles at 0.3.
        dlg.cure_EndDown = Curves.Keys(0f, 0f, 0.6f, 1.08f, 1f, 1f);
        // The final hop reaches its target at 80% of its time, dips back to 97% at 90% and ends on
        // the target, which gives a small bounce.
        dlg.cure_EndJump = Curves.Keys(0f, 0f, 0.8f, 1f, 0.9f, 0.97f, 1f, 1f);
        return dlg.gameObject;
    }

    static DiceRewardTip RewardTip(Transform window, RawImage view, Engine.Rendering.Camera camera, DiceDemo board)
    {
        // Must share its parent with the board picture, since the tip adds the picture's anchored
        // position to its own offset. The position given below is only a start; each landing
        // overwrites it.
        var tipObject = SceneObject.CreateUI("DiceRewardTip", window);
        UIFactory.Place(tipObject.rectTransform, Vector2.Zero, new Vector2(220, 80));
        var tip = tipObject.AddComponent<DiceRewardTip>();
        tip.image_tip = UIFactory.Image("Icon", tipObject.transform, Color.white, new Vector2(-60, 0), new Vector2(64, 64));
        tip.image_tip.raycastTarget = false;
        tip.text_addNum = UIFactory.Outlined(UIFactory.Text("AddNum", tipObject.transform, "+0", 44, Palette.TextLight, new Vector2(40, 0),
            new Vector2(180, 60), bold: true, alignment: TextAnchor.MiddleLeft));
        // Indexed by the integer value of DiceRewardType, so this order has to follow that enum.
        tip.array_tips = new[] { Icons.Get("diamond"), Icons.Get("coin"), Icons.Get("hammer") };
        // The tip is placed over this child of the piece, found by name; renaming it in the
        // board's layout breaks the lookup.
        tip.Dice_ren = board.People.transform.Find("DiceRen")!;
        tip.camera_world = camera;
        tip.view = view;
        return tip;
    }

    /// <summary>The lap bar with the prizes of laps 5, 10 and 25 at their places along it.</summary>
    static MilestoneRewards Milestones(Transform window, DiceDlg dlg)
    {
        var row = SceneObject.CreateUI("Milestones", window);
        // Fills the window, so positions inside the row are measured as they are in the window
        // itself.
        row.rectTransform.Stretch();
        var bar = UIFactory.Bar("Progress", row.transform, new Vector2(0, BarY), new Vector2(BarWidth, 34), out var fill,
            UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Yellow));
        dlg.image_Progress = fill;
        // The dialog finds this label itself, as the first text under the bar.
        UIFactory.Outlined(UIFactory.Text("ProgressNum", bar.transform, "0/25次", TextSize.Hint, Palette.TextLight, Vector2.Zero,
            new Vector2(BarWidth, 34), bold: true), 2f);
        return MilestoneRowLayout.Build(row.transform, BarY + 70, BarWidth, DiceDlg.CycleLaps);
    }

    static void Bottom(Transform window, DiceDlg dlg)
    {
        var info = SceneObject.CreateUI("DiceInfo", window);
        UIFactory.Place(info.rectTransform, new Vector2(0, -320), new Vector2(320, 64));
        UIFactory.Icon("DiceIcon", info.transform, "dice", new Vector2(-70, 0), 64);
        UIFactory.Text("Caption", info.transform, MiniGameTexts.DiceLeft, TextSize.Body, Palette.TextDark, new Vector2(40, 0), new Vector2(160, 50), bold: true);
        dlg.text_DiceInfo = UIFactory.Text("DiceInfoNum", info.transform, "0", 36, Palette.Red, new Vector2(140, 0), new Vector2(80, 50), bold: true);

        dlg.PlayBtn = DialogKit.Action(window, "PlayBtn", ButtonColor.Green, MiniGameTexts.Play, "dice", new Vector2(-40, ButtonsY),
            new Vector2(340, 120), dlg.OnBtnListener, 40);
        // Registers the clip without starting it; it is played by its name, DiceDlg.ShowClip.
        dlg.PlayBtn.gameObject.AddComponent<ClipPlayer>().AddClip(MiniGameClips.Show());
        var badge = UIFactory.Image("Badge", dlg.PlayBtn.transform, Color.white, new Vector2(150, 46), new Vector2(64, 64), UiSprites.BadgeDot);
        badge.raycastTarget = false;
        dlg.text_DiceNum = UIFactory.Outlined(UIFactory.Text("DiceNum", badge.transform, "0", TextSize.Body, Palette.TextLight, Vector2.Zero,
            new Vector2(64, 50), bold: true), 2f);
        dlg.playBtnLightWave = LightWave(dlg);

        AutoSwitch(window, dlg);
        BuyPanel(window, dlg);
    }

    static SceneObject LightWave(DiceDlg dlg)
    {
        // The clip drives the horizontal position from -150 to 150, so the zero here matters only
        // for the height.
        var wave = UIFactory.Image("PlayBtnLightWave", dlg.PlayBtn.transform, Color.white.WithAlpha(0.55f), Vector2.Zero,
            new Vector2(90, 110), UiSprites.Glow);
        wave.raycastTarget = false;
        var light = wave.gameObject.AddComponent<DicePlayBtnLightWave>();
        light.dlg = dlg;
        var clips = wave.gameObject.AddComponent<ClipPlayer>();
        clips.clip = MiniGameClips.LightWave(light);
        // No call here starts the sweep: it plays by itself when the object is shown, and its
        // event at 0.45 seconds asks the dialog to switch the flash off.
        clips.playAutomatically = true;
        wave.gameObject.SetActive(false);
        return wave.gameObject;
    }

    static void AutoSwitch(Transform window, DiceDlg dlg)
    {
        var track = UIFactory.Image("AutoToggle", window, Color.white, new Vector2(225, ButtonsY + 14), new Vector2(112, 60), UiSprites.ToggleTrack(false));
        var on = UIFactory.Image("On", track.transform, Color.white, UiSprites.ToggleTrack(true));
        on.rectTransform.Stretch();
        on.raycastTarget = false;
        // At -26 the 60 wide knob touches the left end of the 112 wide track (-26 - 30 = -56); 52
        // further right it touches the other end.
        var knob = UIFactory.Image("Knob", track.transform, Color.white, new Vector2(-26, 0), new Vector2(60, 60), UiSprites.ToggleKnob);
        knob.raycastTarget = false;
        UIFactory.Text("Label", track.transform, MiniGameTexts.AutoPlay, TextSize.Hint, Palette.TextDark, new Vector2(0, -52), new Vector2(120, 36), bold: true);
        var toggle = track.gameObject.AddComponent<Toggle>();
        toggle.graphic = on;
        // The new value is dropped and the track object is passed instead, so the toggle reaches
        // the same listener as the buttons.
        toggle.onValueChanged.AddListener(_ => dlg.OnBtnListener(track.gameObject));
        var knobMover = track.gameObject.AddComponent<DiceAutoToggle>();
        knobMover.CheckPoint = knob.rectTransform;
        knobMover.toggle = toggle;
        knobMover.moveLength = -52; // the knob slides right when on
        dlg.toggle_autoPlay = toggle;
        dlg.autoToggle = knobMover;
    }

    static void BuyPanel(Transform window, DiceDlg dlg)
    {
        var panel = SceneObject.CreateUI("BuyDiceBtn", window);
        UIFactory.Place(panel.rectTransform, new Vector2(0, ButtonsY), new Vector2(640, 140));
        panel.AddComponent<ClipPlayer>().AddClip(MiniGameClips.Show());
        DialogKit.Action(panel.transform, "AdBuy", ButtonColor.Purple, MiniGameTexts.FreeDice, "video", new Vector2(-160, 0),
            new Vector2(300, 112), dlg.OnBtnListener, TextSize.Small);
        DialogKit.Action(panel.transform, "DiaBuy", ButtonColor.Yellow, MiniGameTexts.BuyDice, "diamond", new Vector2(160, 0),
            new Vector2(300, 112), dlg.OnBtnListener, TextSize.Small);
        // A plus at the upper right of the dice icon, 28 right and 22 up from its centre. It hangs
        // on the window, outside the panel, so DicePanel has to switch it along with the panel.
        var empty = UIFactory.Icon("MoreDice", window, "plus", new Vector2(-42, -298), 34);
        empty.gameObject.SetActive(false);
        panel.AddComponent<DicePanel>().go_Dice = empty.gameObject;
        // Comes after go_Dice is set, because DicePanel uses that field when it is disabled.
        panel.SetActive(false);
        dlg.buyDiceBtn = panel;
    }
}
