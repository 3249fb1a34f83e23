/*
 * Assembles the wheel page and stores the pieces it makes in one Turntable, which then runs the
 * spins. Build loads the sectors first, because the wheel step draws a holder per sector, and the
 * ticker in turn follows the face that step stored in turnInfo. The button names, sector order and
 * hero order set here are the keys Turntable later looks things up by. Pager comes last and ties
 * the page to the bottom bar, where one button activates it and the rest ask it to hide.
 */
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The lucky wheel page over the main screen, between the top edge and the bottom bar: the spin counter and its
/// milestones, the wheel with its ticker, the hero cheering beside the spin button. The main screen's "转盘" button
/// or the bar's fourth button brings it into view; its back button or any other bar button plays it out.
/// </summary>
public static class TurntableLayout
{
    /// <summary>
    /// Zero-based place in the bar's BgList, so 3 is the fourth button.
    /// </summary>
    public const int WheelButton = 3;
    const float WheelSize = 580;
    static readonly Vector2 WheelAt = new(0, 20);
    const float BarWidth = 540;
    const float BarY = 360;

    public static Turntable Build(Transform mainScreen, MainBotton bar)
    {
        var page = SceneObject.CreateUI("TablePack", mainScreen);
        // Kept inactive while it is built: Turntable's OnEnable reads the milestones, labels,
        // buttons and weights, which are filled in below.
        page.SetActive(false);
        page.rectTransform.Stretch();
        var backdrop = UIFactory.Image("Backdrop", page.transform, Color.white, UiSprites.Backdrop);
        backdrop.rectTransform.Stretch();
        var title = UIFactory.Image("Title", page.transform, Color.white, new Vector2(0, 560), new Vector2(460, 100), UiSprites.Ribbon);
        title.raycastTarget = false;
        UIFactory.Outlined(UIFactory.Text("Text", title.transform, MiniGameTexts.WheelTitle, 46, Palette.TextLight, new Vector2(0, 6),
            new Vector2(420, 70), bold: true));

        var wheel = page.AddComponent<Turntable>();
        wheel.sectors = ConfigLoader.Load<WheelConfig>().infos;
        // The wheel is laid out for twelve slots of 30 degrees and the draw falls back to index
        // 11, so the table must hold exactly twelve rows; another count is logged and building
        // goes on.
        if (wheel.sectors.Count != Turntable.Sectors) Log.Error($"WheelConfig.csv holds {wheel.sectors.Count} sectors, the wheel needs {Turntable.Sectors}");
        // RandomIndex draws a position in this list and RewardInfo pays the sector at the same
        // position, so both lists must keep one order.
        wheel.pro = wheel.sectors.Select(s => s.weight).ToList();
        Counter(page.transform, wheel);
        Wheel(page.transform, wheel);
        Heroes(page.transform, wheel);
        Buttons(page.transform, wheel);
        page.AddComponent<Gunyard.Game.UI.BottomBtnSound>().type = Enums.BottomBtnSound.TableBtn;
        wheel.anim = page.AddComponent<ClipPlayer>();
        wheel.anim.AddClip(MiniGameClips.TurntableOut());
        Pager(bar, wheel);
        return wheel;
    }

    static void Counter(Transform page, Turntable wheel)
    {
        var row = SceneObject.CreateUI("Milestones", page);
        row.rectTransform.Stretch();
        UIFactory.Bar("TableSlider", row.transform, new Vector2(0, BarY), new Vector2(BarWidth, 34), out wheel.tableSlider,
            UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Green));
        // The starting "0" only stands until DrawCounter writes the saved spin count when the page
        // is enabled.
        wheel.tableText = UIFactory.Outlined(UIFactory.Text("TableText", wheel.tableSlider.transform, "0" + MiniGameTexts.Spins, TextSize.Hint,
            Palette.TextLight, Vector2.Zero, new Vector2(BarWidth, 34), bold: true), 2f);
        wheel.milestones = MilestoneRowLayout.Build(row.transform, BarY + 72, BarWidth, Turntable.CycleSpins);
    }

    static void Wheel(Transform page, Turntable wheel)
    {
        var shadow = UIFactory.Image("WheelGlow", page, Color.white.WithAlpha(0.7f), WheelAt, new Vector2(WheelSize + 120, WheelSize + 120), UiSprites.Glow);
        shadow.raycastTarget = false;
        var face = UIFactory.Image("TurnInfo", page, Color.white, WheelAt, new Vector2(WheelSize, WheelSize), WheelFace.Face);
        face.raycastTarget = false;
        // Turning this face carries the sector holders with it, as they are its children; the
        // glow, hub and ticker hang on the page and stay still.
        wheel.turnInfo = face.rectTransform;
        foreach (var sector in wheel.sectors)
        {
            var holder = SceneObject.CreateUI("Sector" + sector.index, face.transform);
            holder.rectTransform.Stretch();
            // Undoes the angle the spin ends on. Sector 3 sits at 90 degrees; its endAngle is 720
            // - 90 = 630, the wheel settles at 630 + 360 = 990, which is 270, and 90 + 270 brings
            // the sector back to the top under the pointer.
            holder.rectTransform.localEulerAngles = new Vector3(0, 0, Turntable.SectorDegrees * sector.index);
            var (icon, label) = Prize(sector);
            var picture = UIFactory.Image("Icon", holder.transform, Color.white, new Vector2(0, 190), new Vector2(78, 78), icon == null ? null : Icons.Get(icon));
            picture.preserveAspect = true;
            picture.raycastTarget = false;
            var text = UIFactory.Outlined(UIFactory.Text("Label", holder.transform, label, TextSize.Hint, Palette.TextLight, new Vector2(0, 128),
                new Vector2(128, 36), bold: true), 2.5f);
            if (sector.prize != WheelPrize.Gun) continue;
            // Gun sectors start with no picture or text. Turntable.GunLevels fills both lists by
            // counting gun sectors in table order, so the two must grow together and in this
            // order.
            wheel.qiangIconList.Add(picture);
            wheel.qiangLvTextList.Add(text);
        }
        var hub = UIFactory.Image("Hub", page, Color.white, WheelAt, new Vector2(130, 134), UiSprites.RoundButton(ButtonColor.Red));
        hub.raycastTarget = false;
        UIFactory.Icon("Star", hub.transform, "star", new Vector2(0, 4), 78);
        Ticker(page, wheel);
    }

    /// <summary>
    /// Diamonds switch to the pile at 100, so 99 still shows a single one. The income label is
    /// fixed text, like MiniGameTexts.WonIncome, and is not worked out from the amount.
    /// </summary>
    static (string? Icon, string Label) Prize(WheelSector sector) => sector.prize switch
    {
        WheelPrize.Diamonds => (sector.amount >= 100 ? "diamond_pile" : "diamond", sector.amount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        WheelPrize.Income => ("coin_pile", "1小时"),
        _ => (null, ""),
    };

    static void Ticker(Transform page, Turntable wheel)
    {
        // Half the wheel is 290, so the flap is placed 12 above the rim, at y = 20 + 290 + 12 =
        // 322.
        var flap = UIFactory.Image("Pointer", page, Color.white, WheelAt + new Vector2(0, WheelSize / 2 + 12), new Vector2(72, 96), WheelFace.Pointer);
        flap.raycastTarget = false;
        // Pointer kicks the flap by rotating it, and the rotation turns about this point, 77% up
        // its height, rather than about its middle.
        flap.rectTransform.pivot = new Vector2(0.5f, 0.77f);
        var pointer = flap.gameObject.AddComponent<Pointer>();
        pointer.obj = flap.transform;
        pointer.wheel = wheel.turnInfo;
    }

    /// <summary>One portrait per skin; only the worn one shows, hopping when the wheel starts.</summary>
    static void Heroes(Transform page, Turntable wheel)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var cheer = controller.AddState(MiniGameClips.Cheer, MiniGameClips.HeroCheer());
        controller.AddParameter(Turntable.SpinTrigger, AnimatorParameterType.Trigger);
        // Lets a new spin restart the cheer even while the last one is still playing.
        controller.AddAnyStateTransition(cheer).When(Turntable.SpinTrigger).canTransitionToSelf = true;
        // The cheer moves the portrait within a stand of its own: the clip's heights are the stand's.
        var stand = SceneObject.CreateUI("Heroes", page);
        UIFactory.Place(stand.rectTransform, new Vector2(-230, -410), new Vector2(170, 170));
        for (int i = 0; i < SkinIcons.Count; i++)
        {
            var hero = UIFactory.Image("Hero" + i, stand.transform, Color.white, Vector2.Zero, new Vector2(170, 170), SkinIcons.Get(i));
            hero.raycastTarget = false;
            var animator = hero.gameObject.AddComponent<Animator>();
            animator.controller = controller;
            // The position in this list is the skin's number: Turntable.ShowHero shows the entry
            // whose index equals the worn skin.
            wheel.animators.Add(animator);
        }
    }

    static void Buttons(Transform page, Turntable wheel)
    {
        // Both spin buttons share one place, since Turntable shows either the free one or the
        // video one, depending on whether the free spin is used.
        var at = new Vector2(90, -410);
        var size = new Vector2(340, 118);
        // Turntable.BtnClick tells the buttons apart by object name, so "FreeBtn", "AdBtn" and
        // "BackBtn" must match its cases exactly.
        wheel.freeBtn = DialogKit.Action(page, "FreeBtn", ButtonColor.Green, MiniGameTexts.FreeSpin, null, at, size, wheel.BtnClick, 38).gameObject;
        wheel.adBtn = DialogKit.Action(page, "AdBtn", ButtonColor.Purple, MiniGameTexts.VideoSpin, "video", at, size, wheel.BtnClick, TextSize.Label);
        // The main screen's side button opens the page over a hidden bottom bar, so the page has its own way back.
        UIFactory.IconButton("BackBtn", page, ButtonColor.Blue, "back", new Vector2(-290, 560), 88, wheel.BtnClick);
    }

    /// <summary>
    /// The bottom bar's fourth button shows the page, the others play it out; the bar is held still (a canvas
    /// group) while the wheel is busy.
    /// </summary>
    static void Pager(MainBotton bar, Turntable wheel)
    {
        // Reuses a group the bar already has. Turntable.SetPhase turns its interactable off in
        // every phase but Idle.
        wheel.navigation = bar.gameObject.GetComponent<CanvasGroup>() ?? bar.gameObject.AddComponent<CanvasGroup>();
        for (int i = 0; i < bar.BgList.Count; i++)
        {
            var button = bar.BgList[i].transform.parent!.gameObject.GetComponent<Button>()!;
            // Declared inside the loop so that each handler captures its own value.
            bool show = i == WheelButton;
            button.AddClickHandler(_ =>
            {
                // Activating the page also resumes an unfinished spin or milestone through
                // OnEnable. Hide does nothing unless the phase is Idle, and the activeSelf test
                // keeps a page already hidden from being played out.
                if (show) wheel.gameObject.SetActive(true);
                else if (wheel.gameObject.activeSelf) wheel.Hide(null);
            });
        }
    }
}
