/*
 * Runs the dice game's dialog: it spends dice, starts throws, counts laps, pays milestones and
 * sells more dice. A throw goes from OnDicePlayBtn to DiceDemo.PlayDice, and SetPlayBool opens the
 * way for the next one, at once under auto-play. isCanPlay guards throws and closing, while
 * isRewarding holds the dialog open during a milestone. Dice, laps and diamonds live in AppData,
 * and shownDice is only what the counter displays, which can lag behind while bought dice fly in.
 */
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The dice board dialog: throws dice, counts laps toward the 5, 10 and 25 milestones, plays itself when asked,
/// and sells dice for a video or diamonds.
/// </summary>
public sealed class DiceDlg : BaseDlg
{
    public const int CycleLaps = 25;
    public const int DicePrice = 200;
    public const int DiceForDiamonds = 8;
    public const int DiceForVideo = 3;
    public const int DiceFlightIcon = 3;
    public const string ShowClip = "Show";

    public Button PlayBtn = null!;
    public Toggle toggle_autoPlay = null!;
    public DiceAutoToggle autoToggle = null!;
    public SceneObject buyDiceBtn = null!;
    public Text text_DiceNum = null!;
    public Text text_DiceInfo = null!;
    public Image image_Progress = null!;
    public Text text_ProgressNum = null!;
    public MilestoneRewards milestones = null!;
    public SceneObject numLightWava = null!;
    public SceneObject playBtnLightWave = null!;
    public SceneObject go_DiceDemo = null!;
    public DiceRewardTip diceRewardTip = null!;
    public AnimationCurve cure_EndDown = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve cure_EndJump = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public DiceDemo diceDemo = null!;
    /// <summary>
    /// True from SetPlayBool until the next throw starts, so it is also false while the board
    /// builds itself up.
    /// </summary>
    public bool isCanPlay;
    /// <summary>
    /// Set by the first press of play and cleared only by OnShow; until then laps are not counted
    /// and SetPlayBool does not bring up the buy panel.
    /// </summary>
    public bool isPlaying;
    public bool isDiceAutoPlay;
    /// <summary>A milestone is being paid: the play and back buttons wait for it.</summary>
    public bool isRewarding;

    /// <summary>
    /// The count on screen, kept apart from AppData.DiceNum so that DieArrived can raise it one by
    /// one.
    /// </summary>
    int shownDice;

    protected override void Awake()
    {
        diceDemo = go_DiceDemo.GetComponentInChildren<DiceDemo>(true)!;
        text_ProgressNum = image_Progress.transform.parent!.gameObject.GetComponentInChildren<Text>(true)!;
    }

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        toggle_autoPlay.SetIsOnWithoutNotify(false);
        isPlaying = false;
        isDiceAutoPlay = false;
        isCanPlay = false;
        isRewarding = false;
        // Switching off and on again makes DiceDemo's OnEnable run, which rebuilds the board;
        // isCanPlay is cleared before this, and the board calls SetPlayBool when it is ready.
        go_DiceDemo.SetActive(false);
        go_DiceDemo.SetActive(true);
        // Zero changes nothing in AppData here or in the next call; both only redraw.
        RefreshProgress(0);
        RefreshDiceNum(0);
        milestones.DrawLabels();
        milestones.FreshGot(AppData.Instance.NowProgressNum, CycleLaps);
        IsNeedBuyDice(false);
        PlayBtn.interactable = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        // Switching the board off makes DiceDemo store the piece's cell for the next show and stop
        // its routines.
        go_DiceDemo.SetActive(false);
    }

    public void OnBtnListener(SceneObject obj)
    {
        switch (obj.name)
        {
            case "AutoToggle":
                AutoToggle();
                break;
            case "BackBtn":
                UiSound.Click();
                // Closing mid-throw or mid-milestone would strand the piece or the prize.
                if (isCanPlay && !isRewarding) UIManager.Instance.HideDlg<DiceDlg>(false);
                break;
            case "PlayBtn":
                OnDicePlayBtn();
                break;
            case "AdBuy":
                UiSound.Click();
                Platform.Video(AdPlacement.DiceBuyOrReward, AdBought);
                break;
            case "DiaBuy":
                UiSound.Click();
                DiamondBuy(obj);
                break;
        }
    }

    void AutoToggle()
    {
        Platform.Stat(StatEvents.DiceAutoPlay);
        isDiceAutoPlay = toggle_autoPlay.isOn;
        // If the piece is still moving this throws nothing, and SetPlayBool starts the first
        // automatic throw. With no dice left it turns the switch off again, so the knob is moved
        // last, to where the switch ended up.
        if (isDiceAutoPlay) OnDicePlayBtn();
        autoToggle.CheckPointMove();
    }

    public void OnDicePlayBtn()
    {
        isPlaying = true;
        if (!isCanPlay) return;
        if (AppData.Instance.DiceNum > 0)
        {
            // The die is paid for before the roll, and isCanPlay blocks a second throw until
            // SetPlayBool.
            RefreshDiceNum(-1);
            SetPlayBtnLightWave(1);
            isCanPlay = false;
            diceDemo.PlayDice();
            return;
        }
        if (toggle_autoPlay.isOn) StopAutoPlay();
    }

    void StopAutoPlay()
    {
        // No change event is raised, so AutoToggle does not run again and the knob must be moved
        // by hand, after the switch, whose state it reads.
        toggle_autoPlay.SetIsOnWithoutNotify(false);
        isDiceAutoPlay = false;
        autoToggle.CheckPointMove();
    }

    /// <summary>The board is ready, or the piece has landed: another throw may start (at once when playing by itself).</summary>
    public void SetPlayBool()
    {
        isCanPlay = true;
        // Comes before the automatic throw: with no dice, the buy panel opens first, then
        // OnDicePlayBtn ends auto-play.
        if (AppData.Instance.DiceNum <= 0 && isPlaying) IsNeedBuyDice(true);
        if (isDiceAutoPlay) OnDicePlayBtn();
    }

    /// <summary>Adds <paramref name="n"/> laps (0 only redraws the bar); the 5th, 10th and 25th pay their milestone.</summary>
    public void RefreshProgress(int n)
    {
        var data = AppData.Instance;
        if (n != 0 && isPlaying)
        {
            diceDemo.RefreshBoardItemOriColor();
            diceDemo.PlayCaidai();
            data.NowProgressNum += n;
            if (MilestoneRewards.StepAt(data.NowProgressNum, CycleLaps) != MilestoneStep.None)
            {
                PlayBtn.interactable = false;
                // Otherwise SetPlayBool would start the next throw by itself while the prize is
                // being paid.
                StopAutoPlay();
                isRewarding = true;
                // Must run before the reset below, because Reward reads the lap count again. From
                // 24 laps, one more makes 25: that milestone is paid, then the count returns to 0.
                Reward();
            }
            if (data.NowProgressNum >= CycleLaps)
            {
                data.NowProgressNum = 0;
                data.MultiplyNum += 1;
                // MultiplyNum has just gone up, so the cells are told to redraw their amounts.
                diceDemo.RefreshRewardNum();
            }
        }
        image_Progress.fillAmount = MilestoneRewards.Fill(data.NowProgressNum, data.TotalProgressNum);
        text_ProgressNum.text = WholeText.Ratio(data.NowProgressNum, data.TotalProgressNum, MiniGameTexts.Laps);
    }

    public void RefreshDiceNum(int n)
    {
        AppData.Instance.DiceNum += n;
        ShowDice(AppData.Instance.DiceNum);
    }

    void ShowDice(int count)
    {
        shownDice = count;
        var text = WholeText.Of(count);
        text_DiceNum.text = text;
        text_DiceInfo.text = text;
    }

    public void SetPlayBtnLightWave(int n)
    {
        if (n is 0 or 1) playBtnLightWave.SetActive(n == 1);
    }

    /// <summary>The milestone of the lap count as it stands now.</summary>
    public void Reward()
    {
        var step = MilestoneRewards.StepAt(AppData.Instance.NowProgressNum, CycleLaps);
        if (step == MilestoneStep.None)
        {
            PlayBtn.interactable = true;
            isRewarding = false;
            return;
        }
        // The delegate is made at the first milestone and reused for later ones.
        milestonePaid ??= MilestonePaid;
        milestones.Pay(step, milestonePaid);
    }

    Action? milestonePaid;

    void MilestonePaid()
    {
        milestones.FreshGot(AppData.Instance.NowProgressNum, CycleLaps);
        milestones.DrawLabels();
        // The buttons are released before the ad is requested, so they do not depend on how the ad
        // ends.
        PlayBtn.interactable = true;
        isRewarding = false;
        if (SDKControl.HasInstance) SDKControl.Instance.ShowAd(AdType.INTERSTITIAL, AdPlacement.DiceExtraReward);
        Platform.Stat(StatEvents.DiceExtraReward);
    }

    /// <summary>Out of dice the play button and the switch give way to the buy panel.</summary>
    void IsNeedBuyDice(bool animate)
    {
        // The panel is chosen by the dice count alone; animate only decides whether the one shown
        // plays its clip.
        bool empty = AppData.Instance.DiceNum <= 0;
        PlayBtn.gameObject.SetActive(!empty);
        toggle_autoPlay.gameObject.SetActive(!empty);
        buyDiceBtn.SetActive(empty);
        if (!animate) return;
        var shown = empty ? buyDiceBtn : PlayBtn.gameObject;
        shown.GetComponent<ClipPlayer>()?.Play(ShowClip);
    }

    void AdBought(bool watched)
    {
        if (!watched)
        {
            Log.Error(MiniGameTexts.VideoFailed);
            UIManager.Instance.HideDlg<DiceDlg>(false);
            return;
        }
        // The total rises at once but the counter is not redrawn here; FlyDice does that as the
        // icons land.
        AppData.Instance.DiceNum += DiceForVideo;
        AppData.Instance.RequestSave();
        Platform.Stat(StatEvents.FreeDice);
        FlyDice(buyDiceBtn, DiceForVideo);
        IsNeedBuyDice(true);
    }

    void DiamondBuy(SceneObject button)
    {
        var data = AppData.Instance;
        if (data.diamonds < DicePrice)
        {
            UIManager.Instance.ShowDlg<TipDlg>(MiniGameTexts.NoDiamonds);
            return;
        }
        // Exactly 200 diamonds are enough, since the check above turns away only smaller amounts.
        data.diamonds -= DicePrice;
        data.DiceNum += DiceForDiamonds;
        data.RequestSave();
        TopDlg._instance?.RefreshNum();
        FlyDice(button, DiceForDiamonds);
        IsNeedBuyDice(true);
    }

    /// <summary>Dice icons fly from the button to the dice counter, each one counted as it arrives.</summary>
    void FlyDice(SceneObject from, int count)
    {
        // The icons aim at the first child beside the text, so the order of children there
        // matters.
        var counter = text_DiceInfo.transform.parent!.GetChild(0).gameObject;
        if (UIAnimPool._instance == null)
        {
            // Without the pool no icon will land to raise the counter, so the full total is shown
            // at once.
            ShowDice(AppData.Instance.DiceNum);
            return;
        }
        UIAnimPool._instance.Create2DItem(DiceFlightIcon, from.transform.position, counter, transform, count, 0, DieArrived);
    }

    void DieArrived()
    {
        // Bought dice are already in DiceNum, so the cap keeps the counter from passing it: from
        // 0, three dice show as 1, 2, 3. During a throw, which has already taken a die, the true
        // total is shown instead.
        if (isCanPlay) ShowDice(Math.Min(shownDice + 1, AppData.Instance.DiceNum));
        else ShowDice(AppData.Instance.DiceNum);
    }
}
