/*
 * Runs the gun page from opening to choice. OnEnable plays the opening clip, then grows the name
 * plate, and only then lets Build add missing guns and Draw mark the carried one. Tapping a gun
 * calls LockOrChoose, which stores the choice in AppData and passes it to the stands and the main
 * layer. Row indexes count from 0 here while curTank counts from 1, so each crossing between them
 * adds 1.
 */
using System.Globalization;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The gun page: the owned guns on two pages (pistols, then every other kind) under the carried gun on its stand,
/// with its stats. A tap carries another gun. Guns unlocked while the game runs join the list at the next opening.
/// </summary>
public sealed class GunPack : Behaviour
{
    public const string OpenClip = "GunPackOpen";
    public const string OutClip = "gunOutAnima";
    /// <summary>
    /// Rows whose type equals this go on the first page, rows of any other type on the second.
    /// </summary>
    public const string PistolType = "SQ";
    public const int Columns = 7;
    /// <summary>
    /// Distance between the centres of neighbouring items, both across and down.
    /// </summary>
    public const float Pitch = 88;

    public static GunPack? _instance { get => HostSlot<GunPack>.Value; set => HostSlot<GunPack>.Value = value; }

    public ClipPlayer anim = null!;
    public Transform _layParent = null!;
    public GunLayInfo _gunLay = null!;
    public GunInfo _gunInfo = null!;
    public readonly List<GunLayInfo> _gunLayInfos = new();
    public readonly List<GunInfo> _gunInfos = new();
    public Text Name = null!, rongliang = null!, fanwei = null!, danshu = null!, gunType = null!;
    public Transform nameDi = null!;
    public readonly List<Image> points = new();
    public SceneObject dian = null!;
    public SceneObject list = null!;
    public ScrollHelper? pager;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>
    /// The list and dots stay hidden and the name plate at zero size until the clip and the tween
    /// have finished, so the items are made and marked before the list has been on screen for a
    /// frame of its own.
    /// </summary>
    protected override void OnEnable()
    {
        for (int i = 0; i < points.Count; i++) points[i].sprite = Art.UiSprites.PagerDot(i == 0);
        dian.SetActive(false);
        nameDi.localScale = Vector3.Zero;
        list.SetActive(false);
        anim.Play(OpenClip);
        UIManager.Instance.ListenAnim(anim, OpenClip, () =>
            nameDi.TweenScale(1f, 0.2f).SetEase(Ease.OutSine).OnComplete(() =>
            {
                list.SetActive(true);
                Build();
                Draw();
                dian.SetActive(true);
            }));
    }

    /// <summary>The two pages the first time; then an item for every owned gun that has none, in row order.</summary>
    void Build()
    {
        // The pages are made once and reused; making them again would shift the indexes 0 and 1
        // that the sorting below counts on.
        if (_gunLayInfos.Count == 0)
        {
            for (int p = 0; p < 2; p++)
            {
                var page = SceneObject.Instantiate(_gunLay, _layParent);
                page.name = "GunLay" + p;
                page.gameObject.SetActive(true);
                _gunLayInfos.Add(page);
            }
            if (pager != null) PagerViews.Spread(pager, pager.rectTransform.sizeDelta.X);
        }
        var data = AppData.Instance;
        var rows = ConfigManager.Instance.tankConfig.infos;
        // Stops at the shorter of the two lists, so a config row without a saved lock state is
        // passed over.
        for (int row = 0; row < rows.Count && row < data.GunLock.Count; row++)
        {
            // A lock value of 1 means owned. The Exists check keeps a later opening from adding
            // the same gun twice.
            if (data.GunLock[row] != 1 || _gunInfos.Exists(g => g.index == row)) continue;
            var page = _gunLayInfos[rows[row].type == PistolType ? 0 : 1];
            var item = SceneObject.Instantiate(_gunInfo, page.content);
            item.name = "Gun" + (row + 1);
            item.index = row;
            item.gun.sprite = TankSprites.Get(row + 1);
            item.gameObject.SetActive(true);
            // The new item is already a child, so the count less 1 is its own place. A gun
            // unlocked later goes behind those already on its page, even if its row comes earlier.
            int slot = page.content.childCount - 1;
            // Seven columns centred on x 0, filled left to right and then downwards. Slot 0 sits
            // at (-264, 264), slot 6 at (264, 264) and slot 8, second in the next row, at (-176,
            // 176). slot / Columns must stay an integer division to give the row.
            item.rectTransform.anchoredPosition = new Vector2((slot % Columns - (Columns - 1) / 2f) * Pitch, 264 - slot / Columns * Pitch);
            // A copy for each pass: the loop variable is shared by the closures, so without it
            // each button would choose the row the loop ended on.
            int gun = row;
            item.PutBtn.onClick.AddListener(() =>
            {
                UiSound.Click();
                LockOrChoose(gun);
            });
            _gunInfos.Add(item);
        }
    }

    void Draw()
    {
        var data = AppData.Instance;
        foreach (var item in _gunInfos)
        {
            bool chosen = item.index + 1 == data.curTank;
            item.choose.SetActive(chosen);
            if (chosen) ShowStats(ConfigManager.Instance.tankConfig.infos[item.index]);
        }
    }

    void ShowStats(TankInfo row)
    {
        Name.text = row.name;
        rongliang.text = Number(row.rongliang);
        fanwei.text = Number(row.fanwei);
        danshu.text = Number(row.danshu);
    }

    /// <summary>Carries the gun of <paramref name="row"/>.</summary>
    public void LockOrChoose(int row)
    {
        var data = AppData.Instance;
        // curTank is set before the calls below, since Draw reads it to move the mark and refresh
        // the stats.
        data.curTank = row + 1;
        data.RequestSave();
        MainLayer.instance?.CheckLv();
        Log.Error("选择..." + row);
        Draw();
        ShowPlayer._instance?.SelectTank(data.curTank);
        ShowGun.Instance?.SelectTank(data.curTank);
        MainLayer.instance?.SelectTank(data.curTank);
    }

    public void BtnClick(SceneObject obj)
    {
        UiSound.Click();
        // This hides the page at once, without the exit clip that Hide plays.
        if (obj.name == "CloseBtn") gameObject.SetActive(false);
        else if (obj.name == "LeftBtn") pager?.BtnLeftGo();
        else if (obj.name == "RightBtn") pager?.BtnRightGo();
    }

    /// <summary>Plays the page's exit, then runs <paramref name="callback"/> and hides the page.</summary>
    public void Hide(Action? callback)
    {
        anim.Play(OutClip);
        UIManager.Instance.ListenAnim(anim, OutClip, () =>
        {
            callback?.Invoke();
            gameObject.SetActive(false);
        });
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
