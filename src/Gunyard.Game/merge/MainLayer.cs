using System.Numerics;
using Constants;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The main screen: the board, the hero's gun on its stand, and the buttons to every other feature. It owns the
/// income boosts, the offline check, the coin and diamond counters and the start of a level.
/// </summary>
public sealed partial class MainLayer : BaseLayer
{
    /// <summary>Reward flights of the main screen carry this many icons.</summary>
    public const int CollectIcons = 20;
    public const string BackClip = "MainBackAnima";

    public static MainLayer? instance { get => HostSlot<MainLayer>.Value; set => HostSlot<MainLayer>.Value = value; }

    public SceneObject? startTeachUI;
    public ClipPlayer anima = null!;
    public List<Animator> animators = new();
    public SceneObject? maskTip;
    public SceneObject? sceneTip;
    public SceneObject? DaliyBtn;
    public SceneObject? _DressPack, _dressModel, _GunPack, TablePack, _BuildPack, _buildModel, _MainPack;
    public List<int> tempAirIds = new();
    public bool maxAd;
    public int maxID = 1;
    public Text nowLv = null!;
    public int nowTankLevel = 1;
    public int _nowTankLevel;
    public double costCoin;
    public int minTankLevel, maxTankLevel;
    Routine? profitRateCor, quickRateCor;
    Sequence? coinBeat;
    Transform? coinBeatTarget;
    public ulong _time;

    /// <summary>The hero's gun turning on its stand above the board (the drop target that equips a unit).</summary>
    public AirPortRotate? gunStand;

    /// <summary>The quick-buy button's picture and price.</summary>
    public Image? buyTankImg;
    public Text? buyTankCost;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Coming back from a level, the board slides in from where the start button's clip left it.</summary>
    void ReturnBoard()
    {
        var back = anima?[BackClip];
        if (back == null) return;
        anima!.Play(BackClip);
        back.time = 0;
        anima.Sample();
        anima.Stop();
    }

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        ReturnBoard();
        leavingForLevel = false;
        GameHost.Current.MarkInteractive();
        var data = AppData.Instance;
        if (data.isStartTeach)
        {
            startTeachUI?.SetActive(false);
            if (!data.isGot) UIManager.Instance.ShowDlg<LoginDlg>(null);
        }
        else
        {
            startTeachUI?.SetActive(true);
        }
        sceneTip?.SetActive(!(data.isGetKey && data.Hammer <= 0));
        maskTip?.SetActive(DailyTasks.AnyReady(data));
        DaliyBtn?.SetActive(!DailyGift.SoldOut(data));
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.PauseFoot();
            SoundManager.Instance.Play(SoundId.SoundMain, true);
        }
        UIManager.Instance.buttom?.SetActive(false);
        UIManager.Instance.ShowDlg<TopDlg>(null);
        PrepareCoinBeat();
        SelectTank(data.curTank);
        RefreshNum();
        nowLv.text = MergeTexts.LevelPrefix + (data.CurrentPoint + 1);
        foreach (var page in new[] { _BuildPack, _buildModel, _DressPack, _dressModel, _GunPack }) page?.SetActive(false);
        CheckLv();
        ProfitRate();
        QuickRate();
        ShowDlgOrderOnce();
        OnRefresh();
    }

    /// <summary>
    /// After any change of coins, board or diamonds: the best buy, the board's rate and both counters, so the coin
    /// counter climbs with every income pop.
    /// </summary>
    public void OnRefresh()
    {
        MinimumCoinCost();
        OfflineCoin();
        RefreshNum();
    }

    /// <summary>Rewrites both counters of the top bar.</summary>
    public void RefreshNum() => TopDlg._instance?.RefreshNum();

    /// <summary>
    /// The coin icon beats once per income pop (one beat at a time). The beat is made once and played again, so it
    /// allocates nothing.
    /// </summary>
    public void CoinBeat()
    {
        PrepareCoinBeat();
        if (coinBeat is { isPlaying: false }) coinBeat.Replay();
    }

    /// <summary>The beat waits, made, from the screen's showing: the first income pop makes nothing either.</summary>
    void PrepareCoinBeat()
    {
        var t = TopDlg._instance?.coinImg?.transform;
        if (t == null || coinBeat is { isActive: true } && coinBeatTarget == t) return;
        coinBeatTarget = t;
        coinBeat = Tween.Sequence()
            .Append(t.TweenScale(1.2f, 0.1f))
            .Append(t.TweenScale(1f, 0.1f))
            .SetTarget(t)
            .Kept();
    }

    /// <summary>Pays <paramref name="count"/> coins as a flight from the middle of the screen into the coin counter.</summary>
    public void CoinCollect(double count) => Collect(1, TopDlg._instance?.coinImg, count);

    public void DiamondsCollect(double count) => Collect(0, TopDlg._instance?.diamondsImg, count);

    Action? refreshNum;

    void Collect(int kind, SceneObject? counter, double count)
    {
        if (counter == null || UIAnimPool._instance == null) return;
        refreshNum ??= RefreshNum;
        UIAnimPool._instance.Create(kind, UIAnimPool.ScreenCentre, counter, CollectIcons, count, refreshNum);
    }

    /// <summary>The hero carries <paramref name="level"/>: the stand shows it and the units of that level wear the marker.</summary>
    public void SelectTank(int level)
    {
        gunStand?.SelectPlane(level);
        var board = AirportManager.Instance;
        if (board == null) return;
        foreach (var box in board.layoutBox.boxes) box.airPort.GetComponentInChildren<DragOnPic>()?.Refresh();
    }

    /// <summary>The gun level the next level's row asks for; nothing reads it yet.</summary>
    public int _lv { get; private set; }

    public void CheckLv()
    {
        var row = LevelRow();
        if (row != null) _lv = row.gunLv;
    }

    /// <summary>The bullet table's row of the level to play next.</summary>
    static BulletNumInfo? LevelRow()
    {
        var rows = ConfigManager.Instance.pointBulletConfig.infos;
        int point = AppData.Instance.CurrentPoint;
        return point >= 0 && point < rows.Count ? rows[point] : null;
    }
}
