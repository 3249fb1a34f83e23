using System.Collections;
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The base page: the current floor of the 3D base with a build button over every thing and a key button over
/// every lock. Hammers and keys are spent, and what they buy is written to the save, at the tap; the button's
/// animation only shows it. Dragging moves between floors; free look turns the camera inside the room.
/// </summary>
public sealed partial class ScenePack : Behaviour, ILookControl
{
    public const string EnterClip = "TankShopDlg_Enter";
    public const string ExitClip = "TankShopDlg_Exit";
    public const string BuildClip = "buildAnima";
    public const string LockClip = "LockBtnAnima";
    public const int BuildTemplate = 5, LockTemplate = 6;
    public const int HammerDiamonds = 200, BoughtHammers = 6;
    const float LockAllPause = 0.3f;
    /// <summary>The pool's buttons are drawn smaller over the base, so a room's buttons do not cover each other.</summary>
    const float ButtonScale = 0.72f;

    public static ScenePack? _instance { get => HostSlot<ScenePack>.Value; set => HostSlot<ScenePack>.Value = value; }

    public ClipPlayer anim = null!;
    public SceneObject LockAllBtn = null!, AdKeyBtn = null!, AdGetBtn = null!, DiaGetBtn = null!, LookBtn = null!, CloseLookBtn = null!;
    public Text HammerText = null!, KeyText = null!;
    public Camera sceneCamera = null!, camera_Scene = null!;
    public RectTransform view = null!;
    public readonly List<Transform> parents = new();
    public readonly List<BtnInfo> btnInfos = new();
    public readonly List<UIItem> lockBtnList = new();
    public int _sceneIndex;
    public bool isSlide = true;
    public bool isLook;
    public float xDeg, yDeg, xSpeed = 100, ySpeed = 100;
    Tween? snap;

    static SceneControl? Base => SceneControl._instance;
    static List<BuildInfo> Rows => ConfigManager.Instance.buildConfig.infos;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnEnable()
    {
        foreach (var hidden in new[] { LockAllBtn, LookBtn, AdKeyBtn, CloseLookBtn }) hidden.SetActive(false);
        AdGetBtn.SetActive(true);
        DiaGetBtn.SetActive(true);
        UseLookCamera(false);
        FreshNum();
        _sceneIndex = 0;
        isSlide = true;
        anim.Play(EnterClip);
        UIManager.Instance.ListenAnim(anim, EnterClip, () =>
        {
            if (!isActiveAndEnabled) return;
            for (int r = 0; r < Rows.Count && r < parents.Count; r++) CreateButtons(r);
            sceneCamera.transform.localPosition = new Vector3(0, FloorSnap.Height(_sceneIndex), -20);
            Show(_sceneIndex);
        });
    }

    /// <summary>Leaving the page with hammers in hand, or a key still to fetch today, leaves the base button's dot.</summary>
    protected override void OnDisable()
    {
        var data = AppData.Instance;
        MainLayer.instance?.sceneTip?.SetActive(!(data.isGetKey && data.Hammer <= 0));
    }

    public void FreshNum()
    {
        var data = AppData.Instance;
        HammerText.text = data.Hammer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        KeyText.text = data.KeyNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A build button over each thing of room <paramref name="r"/> (the pool may have taken back earlier ones).</summary>
    void CreateButtons(int r)
    {
        while (btnInfos.Count <= r) btnInfos.Add(new BtnInfo());
        var buttons = btnInfos[r].Infos;
        foreach (var old in buttons) Return(old);
        buttons.Clear();
        for (int t = 0; t < Rows[r].buildNums.Count; t++)
        {
            var item = UIPool.instance?.CreateBuildBtn(BuildTemplate)?.GetComponent<UIItem>();
            if (item == null) return;
            item.transform.SetParent(parents[r], false);
            item.transform.localScale = new Vector3(ButtonScale);
            item.buildIndex!.text = (t + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.buildPrice!.text = Rows[r].prices[t].ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.lockBtn?.gameObject.SetActive(false);
            Clip(item, BuildClip);
            buttons.Add(item);
        }
        DrawRoom(r);
    }

    /// <summary>Each button of room <paramref name="r"/> over its thing, shown with its hits until the thing is built.</summary>
    void DrawRoom(int r)
    {
        var data = AppData.Instance;
        var buttons = btnInfos[r].Infos;
        for (int t = 0; t < buttons.Count; t++)
        {
            var item = buttons[t];
            if (Base != null) PlaceOver(Base.Things[r].pos[t].position + new Vector3(0, t < 3 ? 4f : 0.8f, 0), item.rectTransform);
            int needed = Rows[r].buildNums[t], hits = BaseRecord.Hits(data, r, t);
            item.gameObject.SetActive(hits < needed);
            Base?.ShowThing(data, Rows, r, t);
            item.buildText!.text = hits + "/" + needed;
            SetFill(item.buildSlider!, (float)hits / needed);
            int room = r, thing = t;
            Rebind(item.buildBtn!, () => Hit(room, thing, item));
        }
    }

    static void SetFill(Slider slider, float fill)
    {
        var image = slider.transform.FindDeep("Fill")?.gameObject.GetComponent<Image>();
        if (image != null) image.fillAmount = fill;
    }

    static void Rebind(Button button, Action onClick)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            UiSound.Click();
            onClick();
        });
    }

    /// <summary>Shows room <paramref name="k"/>: its build buttons when it is open, its lock buttons while it is locked.</summary>
    void Show(int k)
    {
        Log.Info("-----------");
        var data = AppData.Instance;
        camera_Scene.transform.localPosition = new Vector3(0, FloorSnap.Height(k) - 1.5f, -2);
        LookBtn.SetActive(false);
        AdKeyBtn.SetActive(!data.isGetKey);
        AdGetBtn.SetActive(false);
        DiaGetBtn.SetActive(false);
        foreach (var room in btnInfos)
            foreach (var item in room.Infos) item.gameObject.SetActive(false);
        if (k < btnInfos.Count && BaseRecord.RoomOpen(data, k))
        {
            DrawRoom(k);
            AdKeyBtn.SetActive(false);
            AdGetBtn.SetActive(true);
            DiaGetBtn.SetActive(true);
            LookBtn.SetActive(true);
        }
        ReturnLocks();
        if (Base == null) return;
        var locks = Base.allLocks[k].locks;
        for (int i = 0; i < locks.Count; i++)
        {
            if (BaseRecord.LockOpen(data, k, i)) continue;
            var item = UIPool.instance?.CreateBuildBtn(LockTemplate)?.GetComponent<UIItem>();
            if (item == null) break;
            item.transform.SetParent(parents[k], false);
            item.transform.localScale = new Vector3(ButtonScale);
            ShowAsLock(item, i);
            PlaceOver(locks[i].transform.position + new Vector3(0, 2.2f, 0), item.rectTransform);
            int lockIndex = i;
            Rebind(item.buildBtn!, () => Key(k, lockIndex, item));
            lockBtnList.Add(item);
        }
        if (BaseRecord.OnlyAllAtOnce(data, k)) OfferAllAtOnce();
    }

    /// <summary>A lock button shows its key and number only.</summary>
    static void ShowAsLock(UIItem item, int lockIndex)
    {
        item.buildIndex!.text = (lockIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        item.buildPrice!.text = "1";
        item.buildText!.text = "";
        item.buildSlider!.gameObject.SetActive(false);
        item.lockBtn?.gameObject.SetActive(false);
        item.buildBtn!.interactable = true;
        Clip(item, LockClip);
    }

    void OfferAllAtOnce()
    {
        LockAllBtn.SetActive(true);
        foreach (var item in lockBtnList) item.buildBtn!.interactable = false;
    }

    /// <summary>Puts an interface item over a world point as the floor camera sees it on the page.</summary>
    void PlaceOver(Vector3 world, RectTransform rect)
    {
        var p = sceneCamera.WorldToViewportPoint(world);
        var size = view.rect.size;
        rect.anchoredPosition = new Vector2((p.X - 0.5f) * size.X, (p.Y - 0.5f) * size.Y);
    }

    static void Clip(UIItem item, string name)
    {
        if (item.gameObject.GetComponent<ClipPlayer>() is { } existing && existing.GetClip(name) != null) return;
        var player = item.gameObject.GetComponent<ClipPlayer>() ?? item.gameObject.AddComponent<ClipPlayer>();
        player.AddClip(ProgressionClips.ButtonPunch(name));
        if (name == BuildClip) item.buildAnima = player;
        else item.lockAnima = player;
    }

    /// <summary>A pooled button goes back to the interface pool.</summary>
    static void Return(UIItem item)
    {
        UIPool.instance?.uiItemList.Remove(item);
        item.restore();
    }

    void ReturnLocks()
    {
        foreach (var item in lockBtnList) Return(item);
        lockBtnList.Clear();
    }

    /// <summary>Plays <paramref name="clip"/> on the item, then runs <paramref name="then"/> (at once when it has no such clip).</summary>
    static void AfterClip(UIItem item, string clip, Action then)
    {
        var player = item.gameObject.GetComponent<ClipPlayer>();
        if (player == null || !player.Play(clip))
        {
            then();
            return;
        }
        UIManager.Instance.ListenAnim(player, clip, then);
    }
}
