/*
 * Runs the skin page: a paged list of cards beside a preview hero. Enabling the page resets the
 * preview to the worn skin, builds the cards once and redraws them. A tap goes through Click to
 * LockOrChoose, which wears, buys, plays a video or previews according to the card's active
 * badges, then redraws. Names, hero and preview mark are updated together by Lock, Look and
 * Choose. Disabling the page puts the worn skin back on the hero.
 */
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The skin page: every skin in pages of six over a turning preview. Owned skins are worn with a tap; coin skins
/// are bought, video skins count their videos, mini-game skins are only previewed. A preview ends with the page.
/// </summary>
public sealed class DressPack : Behaviour
{
    public const string OutClip = "dressOutAnima";
    public const int PerPage = SkinRules.PerPage;

    public static DressPack? _instance { get => HostSlot<DressPack>.Value; set => HostSlot<DressPack>.Value = value; }

    public ClipPlayer anim = null!;
    public RectTransform layout = null!;
    public Transform _layParent = null!;
    public LayInfo _lay = null!;
    public DressInfo _dress = null!;
    public Text skinName = null!;
    public Text skinInfo = null!;
    public readonly List<Image> points = new();
    public readonly List<LayInfo> _layInfos = new();
    public readonly List<DressInfo> _dressInfos = new();
    /// <summary>
    /// The skin now on the preview, worn or not. It is passed to the cards at each Draw, so set it
    /// before redrawing.
    /// </summary>
    public int clockIndex;
    public ScrollHelper? pager;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        // Clears the slot just when it still holds this page, so a late destroy can't wipe out a
        // newer one.
        if (_instance == this) _instance = null;
    }

    protected override void Start()
    {
        // Shifts the layout down by screen class: -20 for class 0, -115 for class 1, -150 for the
        // rest. Without a running App, class 0 is assumed.
        layout.anchoredPosition = new Vector2(layout.anchoredPosition.X, (App.HasInstance ? App.Instance.longScreen : 0) switch { 0 => -20, 1 => -115, _ => -150 });
    }

    protected override void OnEnable()
    {
        var data = AppData.Instance;
        // Starting from the worn skin means no card shows the preview mark until another skin is
        // tried.
        clockIndex = data.skinID;
        ShowNames(data.skinID);
        Dance();
        ShowPlayer._instance?.CheckCloth(data.skinID, false);
        ShowPlayer._instance?.SelectTank(data.curTank);
        // Cards are made on the first enable and reused later; a second Create would double the
        // list.
        if (_layInfos.Count == 0) Create();
        Draw();
    }

    /// <summary>A preview never outlives the page: the hero wears the worn skin again.</summary>
    protected override void OnDisable() => ShowPlayer._instance?.CheckCloth(AppData.Instance.skinID, false);

    /// <summary>
    /// Fills the pages in table order, so an item's place in _dressInfos equals its skin number.
    /// Draw and LockOrChoose rely on that match.
    /// </summary>
    void Create()
    {
        var rows = Skins;
        for (int p = 0; p < SkinRules.Pages(rows.Count); p++)
        {
            var page = SceneObject.Instantiate(_lay, _layParent);
            page.name = "Lay" + p;
            page.gameObject.SetActive(true);
            _layInfos.Add(page);
            for (int i = p * PerPage; i < Math.Min(rows.Count, (p + 1) * PerPage); i++)
            {
                var item = SceneObject.Instantiate(_dress, page.content);
                item.name = "Dress" + i;
                item.index = i;
                item.gameObject.SetActive(true);
                int slot = i - p * PerPage;
                // Three columns 210 apart and two rows. With six to a page, skin 7 is slot 1 of
                // the second page: x = (1 % 3 - 1) * 210 = 0, y = 100.
                item.rectTransform.anchoredPosition = new Vector2((slot % 3 - 1) * 210, slot < 3 ? 100 : -110);
                // A fresh copy per pass; the lambda would otherwise capture the loop variable
                // itself and every card would report its final value.
                int skin = i;
                item.PutBtn.onClick.AddListener(() => Click(skin));
                _dressInfos.Add(item);
            }
        }
        // Has to follow the loop, as the pages to spread must exist first.
        if (pager != null) PagerViews.Spread(pager, pager.rectTransform.sizeDelta.X);
    }

    static List<SkinInfo> Skins => ConfigManager.Instance.skinConfig.infos;

    void Draw()
    {
        var data = AppData.Instance;
        foreach (var item in _dressInfos) item.Draw(data, Skins[item.index], clockIndex);
    }

    void Click(int skin)
    {
        UiSound.Click();
        LockOrChoose(skin);
    }

    /// <summary>What a tap on skin <paramref name="i"/> does, by what its item shows.</summary>
    public void LockOrChoose(int i)
    {
        var data = AppData.Instance;
        var item = _dressInfos[i];
        var row = Skins[i];
        // Reads the badges as last drawn instead of working out the rules again. No veil means
        // owned, so it is worn; a coin badge means buy; a video badge means play a video; anything
        // else is a mini-game skin and is previewed.
        if (!item.noLock.activeSelf) Choose(i);
        else if (item.dia.activeSelf) Buy(data, i);
        else if (item.ad.activeSelf)
        {
            Platform.Video(AdPlacement.SkinUnlock, watched =>
            {
                // An unfinished video changes nothing: no count, no preview and no redraw.
                if (!watched) return;
                data.RequestSave();
                // Counts this video and tells whether the skin has now had enough of them. If so
                // it is unlocked, otherwise it is just previewed.
                if (SkinRules.CountVideo(data, row, i))
                {
                    Log.Error("广告次数足够解锁。。。");
                    Lock(i);
                }
                else
                {
                    Log.Error("广告次数不足..");
                    Look(i, false);
                }
                Draw();
            });
            // Leaves before the shared redraw, because the callback does its own once the result
            // is known.
            return;
        }
        else
        {
            Log.Error("转盘解锁、、、");
            Look(i, false);
        }
        Draw();
    }

    void Buy(AppData data, int i)
    {
        // A failed purchase still previews the skin, with the no-coins tip on top.
        if (SkinRules.TryBuy(data, i))
        {
            Log.Info("花费金币购买...");
            MainLayer.instance?.RefreshNum();
            Lock(i);
            return;
        }
        Log.Error("金币不足...");
        Look(i, true);
    }

    /// <summary>Unlocks and wears skin <paramref name="i"/>, announcing it.</summary>
    void Lock(int i)
    {
        // Despite its name this method unlocks. Buy and the video callback both end here, after
        // the price has been met.
        var data = AppData.Instance;
        UiSound.Play(SoundId.PaySkin);
        SkinRules.Unlock(data, i);
        data.RequestSave();
        GetSkinDlg.Announce(Skins[i].name, isMain: false);
        UIManager.Instance.UICaiDai();
        Log.Info("解锁..." + i);
        ShowNames(i);
        clockIndex = i;
        Cheer();
        ShowPlayer._instance?.CheckCloth(i, false);
    }

    /// <summary>Shows skin <paramref name="i"/> on the preview without wearing it.</summary>
    void Look(int i, bool noCoins)
    {
        Log.Info("预览..." + i);
        ShowNames(i);
        Dance();
        ShowPlayer._instance?.CheckCloth(i, false);
        if (noCoins) UIManager.Instance.ShowDlg<TipDlg>(ProgressionTexts.NoCoins);
        clockIndex = i;
    }

    void Choose(int i)
    {
        var data = AppData.Instance;
        data.skinID = i;
        data.RequestSave();
        clockIndex = i;
        Log.Error("选择..." + i);
        ShowNames(i);
        Dance();
        ShowPlayer._instance?.CheckCloth(i, false);
    }

    void ShowNames(int i)
    {
        var row = Skins[i];
        skinName.text = row.name;
        skinInfo.text = row.info;
    }

    /// <summary>
    /// Looked up on each use and null while no preview hero exists, in which case the dances are
    /// skipped.
    /// </summary>
    static Animator? Hero => ShowPlayer._instance?.gameObject.GetComponent<Animator>();

    /// <summary>The hero does one of its two dances, picked at random.</summary>
    static void Dance() => Hero?.SetTrigger(HeroModel.DressTrigger + GameRandom.Cosmetic.Range(0, 2));

    static void Cheer() => Hero?.Play(HeroModel.WinnerState);

    public void BtnClick(SceneObject obj)
    {
        UiSound.Click();
        if (obj.name == "CloseBtn") Hide(null);
        else if (obj.name == "LeftBtn") pager?.BtnLeftGo();
        else if (obj.name == "RightBtn") pager?.BtnRightGo();
    }

    /// <summary>Plays the page's exit, then hides the hero stage and the page.</summary>
    public void Hide(Action? callback)
    {
        anim.Play(OutClip);
        // The hiding waits for the exit clip to end. The caller's callback runs before the page is
        // switched off, and switching it off triggers OnDisable, which restores the worn skin.
        UIManager.Instance.ListenAnim(anim, OutClip, () =>
        {
            MainLayer.instance?._dressModel?.SetActive(false);
            callback?.Invoke();
            gameObject.SetActive(false);
        });
    }
}
