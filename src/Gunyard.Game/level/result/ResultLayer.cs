using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// The end of an attempt: it reports the outcome, shows the pass page (with the end shop after a gun-shop ending)
/// or the fail page with the attempt's kills, head-shot rate and reward, and its buttons pay, replay, skip or leave.
/// Every way out rebuilds the level behind the black fade.
/// </summary>
public sealed partial class ResultLayer : BaseLayer
{
    public const string BackClip = "resultBackAnima";
    public const string BlackClip = "blackAnima";
    public const int FlightIcons = 10;

    public static ResultLayer? _instance { get => HostSlot<ResultLayer>.Value; set => HostSlot<ResultLayer>.Value = value; }

    public bool isTouch;
    public SceneObject EndShopUI = null!;
    public SceneObject BG = null!;
    public Text diaText = null!;
    public ClipPlayer resultAnima = null!;
    public SceneObject isHostageDead = null!;
    public SceneObject AdNextBtn = null!;
    public SceneObject Pass = null!, Failed = null!;
    public Text point = null!;
    public Image ribbon = null!;
    public ClipPlayer black = null!;
    public SceneObject endPos = null!;
    public Text coinText = null!;
    public Text getCoin = null!;
    public Transform startPos = null!;
    public Text killText = null!;
    public int coinNum;
    public Text getCoinText = null!, getCoin5Text = null!;
    public Text headPer = null!;
    public Text moreDia = null!;
    public int moreNum;
    /// <summary>The pass page's reward and its offers; a shop ending pays nothing and shows the shop instead.</summary>
    public SceneObject passReward = null!;

    /// <summary>This attempt's result has been shown; the next build of the level clears it.</summary>
    bool attemptShown;
    bool won, shop;
    int level;

    protected override void Awake() => _instance = this;

    /// <summary>Shows the result of the attempt that just ended, once: a second end of the same attempt is ignored.</summary>
    public static void Open()
    {
        if (_instance is { attemptShown: true })
        {
            Log.Warning("结算界面已显示");
            return;
        }
        UIManager.Instance.ShowLayer<ResultLayer>(null);
    }

    public override void OnShow(object? obj)
    {
        var hero = Player._instance;
        won = hero is { isPass: true };
        shop = hero is { isShop: not 0 };
        level = hero?._currentPoint ?? AppData.Instance.CurrentPoint;
        attemptShown = true;
        isTouch = false;
        LevelSound.PauseFeet();
        black.gameObject.SetActive(false);
        base.OnShow(obj);
        // The level stays in view behind the page.
        if (hero?.mainCamera != null) hero.mainCamera.enabled = true;
        EndShopUI.SetActive(shop);
        BG.SetActive(!shop);
        ShowStatistics(hero);
        if (won) ShowPassed();
        else ShowFailed();
    }

    protected override void OnDisable()
    {
        var camera = Player._instance?.mainCamera;
        if (camera != null) camera.enabled = false;
    }

    void ShowStatistics(Player? hero)
    {
        int kills = hero?.killNum ?? 0;
        var reward = LevelReward.Of(level, LevelRows.IsBoss(level), kills, hero?.hitNum ?? 0, hero?.headKillNum ?? 0);
        killText.text = ResultTexts.Kills(kills);
        headPer.text = ResultTexts.HeadShotRate(reward.HeadRate);
        moreNum = reward.Bonus;
        coinNum = reward.Coins;
        var numbers = UIManager.Instance;
        moreDia.text = ResultTexts.Plus(numbers.SetNumGUI(moreNum));
        getCoin.text = ResultTexts.Plus(numbers.SetNumGUI(coinNum));
        getCoinText.text = numbers.SetNumGUI(coinNum);
        getCoin5Text.text = numbers.SetNumGUI(5L * coinNum);
        RefreshCounters();
    }

    /// <summary>Rewrites the page's coin and diamond balances.</summary>
    public void RefreshCounters()
    {
        var data = AppData.Instance;
        coinText.text = UIManager.Instance.SetNumGUI(data.coinCount);
        diaText.text = UIManager.Instance.SetNumGUI(data.diamonds);
    }

    void ShowPassed()
    {
        Report().DoFinishLevel(StatEvents.LevelName(level));
        point.text = ResultTexts.Passed(level);
        ribbon.color = Color.white;
        LevelSound.Play(SoundId.Success);
        Pass.SetActive(true);
        Failed.SetActive(false);
        passReward.SetActive(!shop);
        var data = AppData.Instance;
        data.passNum += 1;
        if (data.passNum > 2)
        {
            Report().ShowAd(AdType.INTERSTITIAL, AdPlacement.LevelPassed);
            data.passNum = 0;
        }
    }

    void ShowFailed()
    {
        Report().DoFailLevel(StatEvents.LevelName(level));
        point.text = ResultTexts.Failed(level);
        ribbon.color = ResultLayerLayout.FailedRibbon;
        LevelSound.Play(SoundId.Fail);
        Pass.SetActive(false);
        Failed.SetActive(true);
        isHostageDead.SetActive(false);
        UIManager.Instance.HideDlg<TipDlg>(false);
        var game = GameInfo._instance;
        // The skip is offered only when its rule says so, never left over from an earlier attempt.
        AdNextBtn.SetActive(game != null && (game.isHostageDead || game.isLvShoot));
    }

    static SDKControl Report() => SDKControl.Instance;
}
