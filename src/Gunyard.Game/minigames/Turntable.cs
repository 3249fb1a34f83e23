using System.Numerics;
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
/// The lucky wheel page: a free first spin, then a spin per video; the sector is drawn by weight, the wheel turns
/// fast for two seconds and eases onto it, and the prize is paid. Every 5th, 10th and 20th spin of a cycle pays
/// a milestone; a finished cycle doubles every milestone amount. While a spin or its prizes are under way the
/// page cannot be left and no second spin starts.
/// </summary>
public sealed class Turntable : Behaviour, ITopBarHidingPage
{
    public const string OutClip = "TurntableOut";
    public const string SpinTrigger = "zhuanpan";
    public const int CycleSpins = 20;
    public const int Sectors = 12;
    public const float SectorDegrees = 30f;
    const float SettleTime = 3f;
    /// <summary>The reward tip's gun picture; the gift box is already on the board when it shows.</summary>
    const int GunTipIndex = 1;

    public static Turntable? Instance { get => HostSlot<Turntable>.Value; private set => HostSlot<Turntable>.Value = value; }

    public RectTransform turnInfo = null!;
    public List<WheelSector> sectors = new();
    /// <summary>The sectors' weights, in sector order.</summary>
    public List<int> pro = new();
    public Text tableText = null!;
    public Image tableSlider = null!;
    public Button adBtn = null!;
    public SceneObject freeBtn = null!;
    public List<Text> qiangLvTextList = new();
    public List<Image> qiangIconList = new();
    public List<Animator> animators = new();
    public ClipPlayer anim = null!;
    public MilestoneRewards milestones = null!;
    /// <summary>The bottom bar, held still from a press until every prize of it is paid.</summary>
    public CanvasGroup? navigation;

    public int allNum;
    public int index;
    public float endAngle;
    public bool turnBool;
    public float _time;
    public float turnSpeed = 1500f;
    public float continuousTime = 2f;
    public int num2, num3, num4;
    public bool isTwo;
    public WheelPhase phase;

    /// <summary>After a flight lands: not while a milestone follows or a prize tip is still showing its prize.</summary>
    public bool wantsTopBarHidden => isActiveAndEnabled && !isTwo && !PrizeShowing;

    static bool PrizeShowing => RewardTip.Instance?.infoObj.activeSelf == true;

    // Made once, so a spin's settling, its prize and its milestone make no tweens nor callbacks of their own.
    Action settled = null!, payPrize = null!, milestone = null!, milestonePaid = null!;
    ValueTween<Vector3>? settle;
    MilestoneStep payingStep;

    protected override void Awake()
    {
        Instance = this;
        payPrize = RewardInfo;
        // The prize is paid the frame after the wheel has come to rest.
        settled = () => Invoke(payPrize, 0);
        milestone = Reward;
        milestonePaid = MilestonePaid;
        UIAnimPool.topBarHidingPage = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (UIAnimPool.topBarHidingPage == this) UIAnimPool.topBarHidingPage = null;
    }

    protected override void OnEnable()
    {
        var data = AppData.Instance;
        rectTransform.anchoredPosition = Vector2.Zero; // back from where the out clip left it
        isTwo = false;
        milestones.DrawLabels();
        DrawCounter();
        var topBar = TopDlg._instance;
        if (topBar != null && topBar.gameObject.activeInHierarchy) topBar.Hide();
        ShowHero(data.skinID);
        GunLevels(data.curMaxTankLevel);
        allNum = pro.Sum();
        freeBtn.SetActive(!data.freeBtnBool);
        adBtn.gameObject.SetActive(data.freeBtnBool);
        Resume();
    }

    protected override void OnDisable()
    {
        if (UIManager.HasInstance) UIManager.Instance.ShowDlg<TopDlg>(null);
    }

    /// <summary>
    /// Coming back to the page: a spin left turning is settled and paid, a prize under way is left to finish,
    /// and a cycle that reached its last spin unpaid pays its milestone before it starts again.
    /// </summary>
    void Resume()
    {
        switch (phase)
        {
            case WheelPhase.Spinning when turnBool:
            case WheelPhase.Settling:
                turnBool = false;
                turnInfo.TweenKill();
                turnInfo.localEulerAngles = new Vector3(0, 0, endAngle + 360f);
                Invoke(payPrize, 0);
                break;
            case WheelPhase.Idle when AppData.Instance.tableNum >= CycleSpins:
                SetPhase(WheelPhase.Milestone);
                isTwo = true;
                Reward();
                break;
            case WheelPhase.Idle:
                milestones.FreshGot(AppData.Instance.tableNum, CycleSpins);
                SetPhase(WheelPhase.Idle);
                break;
            default:
                SetPhase(phase);
                break;
        }
    }

    public void BtnClick(SceneObject obj)
    {
        UiSound.Click();
        if (phase != WheelPhase.Idle) return;
        var data = AppData.Instance;
        switch (obj.name)
        {
            case "BackBtn":
                Hide(null);
                break;
            case "FreeBtn":
                StartSpin();
                data.tableNum += 1;
                DrawCounter();
                data.freeBtnBool = true;
                data.RequestSave();
                freeBtn.SetActive(false);
                adBtn.gameObject.SetActive(true);
                RandomIndex();
                break;
            case "AdBtn":
                StartSpin();
                Platform.Video(AdPlacement.SixDashes, watched =>
                {
                    // A failed video still spins, but only a watched one counts toward the cycle.
                    if (watched)
                    {
                        AppData.Instance.tableNum += 1;
                        DrawCounter();
                    }
                    RandomIndex();
                });
                break;
        }
    }

    void StartSpin()
    {
        isTwo = false;
        SetPhase(WheelPhase.Spinning);
        UIManager.Instance.turntableRotateIngBool = true;
        foreach (var hero in animators) hero.SetTrigger(SpinTrigger);
    }

    /// <summary>Draws the sector by weight and starts the fast turn.</summary>
    public void RandomIndex()
    {
        int r = GameRandom.Game.Range(0, allNum);
        index = Sectors - 1;
        int sum = 0;
        for (int i = 0; i < Sectors - 1 && i < pro.Count; i++)
        {
            sum += pro[i];
            if (r >= sum) continue;
            index = i;
            break;
        }
        endAngle = 720f - SectorDegrees * index;
        _time = Time.time + continuousTime;
        turnBool = true;
    }

    protected override void Update()
    {
        if (!turnBool) return;
        if (Time.time < _time)
        {
            turnInfo.Rotate(new Vector3(0, 0, turnSpeed * Time.deltaTime));
            return;
        }
        turnBool = false;
        SetPhase(WheelPhase.Settling);
        settle ??= turnInfo.TweenLocalRotate(Vector3.Zero, SettleTime, RotateMode.FastBeyond360).OnComplete(settled).Kept();
        settle.ChangeEndValue(new Vector3(0, 0, endAngle + 360f)).Replay();
    }

    /// <summary>Pays the drawn sector; on a milestone spin the milestone follows once its tip is closed.</summary>
    public void RewardInfo()
    {
        UIManager.Instance.turntableRotateIngBool = false;
        isTwo = MilestoneRewards.StepAt(AppData.Instance.tableNum, CycleSpins) != MilestoneStep.None;
        SetPhase(isTwo ? WheelPhase.Milestone : WheelPhase.Paying);
        PaySector(sectors[index], isTwo ? milestone : null);
        if (!isTwo) SetPhase(WheelPhase.Idle);
    }

    void PaySector(WheelSector sector, Action? closed)
    {
        switch (sector.prize)
        {
            case WheelPrize.Diamonds:
                PrizeTip.Show(RewardTip.DiamondsIndex, MiniGameTexts.WonDiamonds(sector.amount), sector.amount, 0, closed, true);
                break;
            case WheelPrize.Income:
                PrizeTip.Show(RewardTip.IncomeIndex, MiniGameTexts.WonIncome, 0, sector.amount, closed, true);
                break;
            case WheelPrize.Gun:
                int level = GunLevel(sector.amount);
                AirportManager.Instance?.BuyPlaneGiftBox(level);
                PrizeTip.Show(GunTipIndex, MiniGameTexts.WonGun(level), 0, 0, closed, false);
                break;
        }
    }

    /// <summary>The milestone of the spin count as it stands now.</summary>
    public void Reward()
    {
        payingStep = MilestoneRewards.StepAt(Math.Min(AppData.Instance.tableNum, CycleSpins), CycleSpins);
        milestones.Pay(payingStep, milestonePaid);
    }

    void MilestonePaid()
    {
        if (payingStep != MilestoneStep.None) CycleEnd();
        isTwo = false;
        milestones.DrawLabels();
        ShowHero(AppData.Instance.skinID);
        SetPhase(WheelPhase.Idle);
        HideTopBarOnceLanded();
    }

    /// <summary>
    /// The top bar came with a prize; once no prize is left to show or land (a skin flies nothing in), the page's
    /// own header comes back. A prize still in the air hides it when it lands.
    /// </summary>
    static void HideTopBarOnceLanded()
    {
        var bar = TopDlg._instance;
        bool flying = UIAnimPool._instance?.uiAnimItemList.Count > 0;
        if (bar != null && bar.gameObject.activeInHierarchy && !PrizeShowing && !flying) bar.Hide();
    }

    /// <summary>A cycle that reached its last spin starts again, and every milestone doubles.</summary>
    void CycleEnd()
    {
        var data = AppData.Instance;
        if (data.tableNum >= CycleSpins)
        {
            data.tableNum = 0;
            data.Multiple += 1;
            data.RequestSave();
            DrawCounter();
        }
        milestones.FreshGot(data.tableNum, CycleSpins);
    }

    /// <summary>Plays the page out; when the clip has stopped runs <paramref name="done"/> and hides the page. Refused while a spin is under way.</summary>
    public bool Hide(Action? done)
    {
        if (phase != WheelPhase.Idle) return false;
        if (!anim.Play(OutClip))
        {
            done?.Invoke();
            gameObject.SetActive(false);
            return true;
        }
        UIManager.Instance.ListenAnim(anim, OutClip, () =>
        {
            done?.Invoke();
            gameObject.SetActive(false);
        });
        return true;
    }

    void SetPhase(WheelPhase next)
    {
        phase = next;
        bool idle = next == WheelPhase.Idle;
        adBtn.interactable = idle;
        if (navigation != null) navigation.interactable = idle;
    }

    void DrawCounter()
    {
        int spins = AppData.Instance.tableNum;
        tableText.text = WholeText.Of(spins, MiniGameTexts.Spins);
        tableSlider.fillAmount = MilestoneRewards.Fill(spins, CycleSpins);
    }

    void ShowHero(int skin)
    {
        for (int i = 0; i < animators.Count; i++) animators[i].gameObject.SetActive(i == skin);
    }

    /// <summary>The gun sectors' levels: two, three and four below the best reached, never below 1; fixed while the page is open.</summary>
    void GunLevels(int best)
    {
        num2 = Math.Max(1, best - 2);
        num3 = Math.Max(1, best - 3);
        num4 = Math.Max(1, best - 4);
        int gun = 0;
        foreach (var sector in sectors)
        {
            if (sector.prize != WheelPrize.Gun || gun >= qiangLvTextList.Count) continue;
            int level = GunLevel(sector.amount);
            qiangLvTextList[gun].text = MiniGameTexts.Gun(level);
            qiangIconList[gun].sprite = TankSprites.Get(level);
            gun++;
        }
    }

    int GunLevel(int below) => below switch { 2 => num2, 3 => num3, 4 => num4, _ => Math.Max(1, AppData.Instance.curMaxTankLevel - below) };
}
