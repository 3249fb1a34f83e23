using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// The level's HUD: title, diamonds, the progress bar with one frame per stage count, the bullet bar, the boss's
/// health, the kill tip, the kill tutorial's hint and the pause panel. Showing it starts the run.
/// </summary>
public sealed partial class RunLayer : BaseLayer
{
    public const int BulletIconKind = 3;
    const float IconWidth = 28, BarHeight = 38, FrameExtra = 50, FrameHeight = 49;

    public static RunLayer? _instance { get => HostSlot<RunLayer>.Value; set => HostSlot<RunLayer>.Value = value; }

    public SceneObject? TeachUI;
    public RectTransform? shootHead;
    public Image? headImage;
    public Text? text_X, text_Num;
    public TipFont[] TipFonts = Array.Empty<TipFont>();
    public RectTransform bulletDi = null!, bulletList = null!;
    public Transform content = null!;
    public List<SceneObject> UIbulletInfos = new();
    public SceneObject? PauseUI;
    public Text? diamond;
    public ClipPlayer? daojishi;
    public Text? point, c_point, n_point;
    public List<SceneObject> diList = new();
    public List<Image> sliderList = new();
    public int _index;
    public SceneObject? NormalInfo, BossInfo;
    public EnemyItem? Boss;
    public int maxHp;
    public Image? hpSlider;
    public float _timeScale = 1;
    public bool isBoss;
    public Canvas? canvas_UI;
    public Camera? camera_Main, camera_UI;

    protected override void Awake() => _instance = this;


    public bool TeachShown => TeachUI != null && TeachUI.activeSelf;
    public bool PauseShown => PauseUI != null && PauseUI.activeSelf;

    /// <summary>Starts the run of the level the last build prepared.</summary>
    public override void OnShow(object? obj)
    {
        var hero = Player._instance;
        Boss = RoadPool._instance?.tempEnemy;
        TeachUI?.SetActive(false);
        camera_Main = hero?.mainCamera;
        // The world is drawn only while the HUD shows; the main screen covers it anyway.
        if (camera_Main != null) camera_Main.enabled = true;
        camera_UI = hero?.uiCamera;
        shootHead?.gameObject.SetActive(false);
        int level = AppData.Instance.CurrentPoint;
        isBoss = LevelRows.IsBoss(level);
        bulletDi.gameObject.SetActive(true);
        PauseUI?.SetActive(false);
        base.OnShow(obj);
        if (SDKControl.HasInstance) SDKControl.Instance.ShowAd(AdType.BANNER, AdPlacement.LevelBanner);
        if (diamond != null) diamond.text = BigNumber.Format(AppData.Instance.diamonds);
        if (point != null) point.text = isBoss ? LevelTexts.BossTitle : LevelTexts.Title(level);
        if (c_point != null) c_point.text = (level + 1).ToString();
        if (n_point != null) n_point.text = (level + 2).ToString();
        LevelSound.Play(SoundId.SoundRun);
        // Other screens may have relit the scene since the build: a night level must be night when it starts.
        GameInfo._instance?.ApplyScenery();
        if (hero != null) StartRun(hero);
        CheckSlider();
        ShowBossPanel();
        GetBulletInfo(hero?.bulletNum ?? 0);
    }

    static void StartRun(Player hero)
    {
        hero.rotateObj.rotation = Quaternion.Identity;
        // The skin and gun pages may have changed both after the level was built.
        hero.EquipGun();
        hero.CheckCloth();
        hero.isMove = true;
        hero.gameStart = true;
        hero._animator.SetTrigger(HeroClips.RunTrigger);
        foreach (var skin in hero.skinAnima) skin.SetTrigger(HeroClips.RunTrigger);
        hero.Smoke?.SetActive(true);
        var foot = (SoundId)((int)SoundId.foot1 + GameRandom.Game.Range(0, 6));
        LevelSound.StartFeet(foot);
    }

    void ShowBossPanel()
    {
        NormalInfo?.SetActive(!isBoss);
        BossInfo?.SetActive(isBoss);
        if (!isBoss || Boss == null) return;
        maxHp = Math.Max(1, Boss.hp);
        ShowBossHealth();
    }

    /// <summary>The boss's health fill, from its current health.</summary>
    public void ShowBossHealth()
    {
        if (hpSlider != null && Boss != null && maxHp > 0) hpSlider.fillAmount = Math.Clamp((float)Boss.hp / maxHp, 0, 1);
    }

    protected override void OnDisable()
    {
        if (camera_Main != null) camera_Main.enabled = false;
        if (SDKControl.HasInstance) SDKControl.Instance.HideAd(AdType.BANNER);
    }

    /// <summary>The frame whose name ends in the track's stage count is shown; every fill starts empty.</summary>
    public void CheckSlider()
    {
        string stages = (RoadPool._instance?.p_Num ?? 0).ToString();
        for (int i = 0; i < diList.Count; i++)
        {
            bool match = diList[i].name.EndsWith(stages[^1]);
            diList[i].SetActive(match);
            if (match) _index = i;
        }
        foreach (var fill in sliderList) fill.fillAmount = 0;
    }

    /// <summary>The progress fill follows the hero toward the finish, kept within the bar.</summary>
    protected override void Update()
    {
        var hero = Player._instance;
        var end = RoadPool._instance?.End;
        if (hero == null || end == null || _index >= sliderList.Count || end.position.X <= 0) return;
        sliderList[_index].fillAmount = Math.Clamp(hero.transform.position.X / end.position.X, 0, 1);
    }

    public void ShowTeach() => TeachUI?.SetActive(true);

    public void HideTeach() => TeachUI?.SetActive(false);

    public void HideBullets() => bulletDi.gameObject.SetActive(false);
}
