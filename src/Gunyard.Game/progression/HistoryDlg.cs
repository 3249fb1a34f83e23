/*
 * Shows the level history as two linked pagers that share one page number. OnShow lets Fill take
 * pages, buttons and level badges from the interface pool, then builds the pagers and jumps them
 * to the starting page. From then on a page change goes through ChangeSize, which records the
 * page, moves the other pager and restyles the buttons. Hiding the dialog gives the pooled items
 * back, so each opening fills the lists anew.
 */
using System.Globalization;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The level history: fifty levels, sixteen to a page, with a strip of page buttons below. It opens on the page of
/// the current level; the pages and the strip follow each other.
/// </summary>
public sealed class HistoryDlg : BaseDlg
{
    const int PageTemplate = 0, EntryTemplate = 1, ButtonTemplate = 2;
    const int Columns = 4;
    const float EntryPitch = 140;

    public static HistoryDlg? instance { get => HostSlot<HistoryDlg>.Value; set => HostSlot<HistoryDlg>.Value = value; }

    public RectTransform content = null!;
    public Transform buttomContentl = null!;
    public int itemNum = 50;
    public float pageWidth = 620;
    public readonly List<SceneObject> pageLit = new();
    public readonly List<ButtonItem> buttomLit = new();
    public readonly List<ScrollRectHelper> scrollRectHelperList = new();
    public int nowPageId;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the slot only while it still points here, so a newer dialog that has already
        // taken it in Awake stays registered.
        if (instance == this) instance = null;
    }

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        Fill();
        int pages = pageLit.Count;
        // The result is clamped to the existing pages: with four pages, a current point of 70
        // gives (70 + 15) / 16 - 1 = 4, cut to 3.
        int page = HistoryPages.Of(AppData.Instance.CurrentPoint, pages);
        foreach (var pager in scrollRectHelperList)
        {
            pager.history = this;
            pager.Build();
        }
        // A second loop, so that both pagers are built and know this dialog before either one
        // moves.
        foreach (var pager in scrollRectHelperList) pager.Jump(page);
    }

    /// <summary>Takes the pages, entries and page buttons from the interface pool.</summary>
    void Fill()
    {
        var pool = UIPool.instance;
        pageLit.Clear();
        buttomLit.Clear();
        if (pool == null) return;
        int pages = HistoryPages.Count(itemNum);
        for (int p = 0; p < pages; p++)
        {
            var page = pool.CreateItem(PageTemplate, content);
            // Leaving here also skips the entries, which look up their page in pageLit by level
            // number and need all pages present.
            if (page == null) return;
            pageLit.Add(page);
            var button = pool.CreateItem(ButtonTemplate, buttomContentl)?.GetComponent<ButtonItem>();
            // The page stays without its button, so buttomLit can be shorter than pageLit; match
            // buttons by index, not by list position.
            if (button == null) continue;
            button.Inif(p, p == pages - 1);
            // The strip shows its page by its background alone: the lit parts would hide it.
            button.okBg?.SetActive(false);
            button.gang?.SetActive(false);
            // Centres the row on the strip: four buttons stand at -84, -28, 28 and 84.
            button.rectTransform.anchoredPosition = new Vector2(56 * (p - (pages - 1) / 2f), 0);
            PageButton(button);
            buttomLit.Add(button);
        }
        var pagePager = scrollRectHelperList.Find(pager => pager.scrollType == HistoryScroll.page);
        if (pagePager != null) PagerViews.Spread(pagePager, pageWidth);
        for (int n = 1; n <= itemNum; n++) Entry(pool, n);
    }

    void PageButton(ButtonItem item)
    {
        var button = item.gameObject.GetComponent<Button>() ?? item.gameObject.AddComponent<Button>();
        // A pooled button can still carry the listener of an earlier opening, which would report a
        // page a second time.
        button.onClick.RemoveAllListeners();
        int page = item.index;
        button.onClick.AddListener(() => ChangeSize(HistoryScroll.buttom, page));
    }

    /// <summary>Level <paramref name="n"/> (1-based) in its page's grid; the first level is the tutorial.</summary>
    void Entry(UIPool pool, int n)
    {
        int slot = (n - 1) % HistoryPages.PerPage;
        var page = pageLit[(n - 1) / HistoryPages.PerPage];
        var go = pool.CreateItem(EntryTemplate, page.transform);
        if (go == null) return;
        // Slots run left to right, then down, around the page centre: slot 0 is at (-210, 210),
        // slot 5 at (-70, 70).
        go.rectTransform.anchoredPosition = new Vector2((slot % Columns - 1.5f) * EntryPitch, (1.5f - slot / Columns) * EntryPitch);
        var item = go.GetComponent<HistoryItem>() ?? go.AddComponent<HistoryItem>();
        item.index = n;
        item.lv = go.GetComponent<UIItem>()!.lockIndex!;
        item.lv.text = n == 1 ? ProgressionTexts.Teaching : n.ToString(CultureInfo.InvariantCulture);
        var badge = go.GetComponent<UIItem>()!.lockBtn!.gameObject.GetComponent<Image>()!;
        // With a current point of 5, levels 1 to 5 are white, level 6 is yellow and the rest are
        // gray.
        int reached = AppData.Instance.CurrentPoint + 1;
        badge.color = n < reached ? Color.white : n == reached ? Palette.Yellow : Palette.Gray;
    }

    /// <summary>Page <paramref name="p"/> was settled on by one strip: the other follows and the page buttons show it.</summary>
    public void ChangeSize(HistoryScroll scrollType, int p)
    {
        nowPageId = p;
        // The reporting pager is skipped because it is already on the page; a page button reports
        // as the strip, so the page view moves.
        foreach (var pager in scrollRectHelperList)
            if (pager.scrollType != scrollType) pager.Follow(p);
        foreach (var button in buttomLit)
        {
            var bg = button.bg?.transform;
            if (bg == null) continue;
            bg.TweenKill();
            bg.TweenScale(button.index == p ? 1f : 0.75f, 0.2f);
            if (bg.gameObject.GetComponent<Image>() is { } dot) dot.sprite = UiSprites.PagerDot(button.index == p);
        }
    }

    public void ClickClose()
    {
        UiSound.Click();
        UIManager.Instance.HideDlg<HistoryDlg>(false);
    }

    protected override void OnDisable() => UIPool.instance?.RestoreAll();
}
