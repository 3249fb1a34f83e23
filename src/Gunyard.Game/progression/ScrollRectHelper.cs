using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;

namespace Gunyard.Game.Progression;

/// <summary>
/// The history dialog's pagers (the pages and the strip of page buttons): positions measured when built, the
/// current page on its own dots, and every settle reported to the dialog so both strips move together.
/// </summary>
public sealed class ScrollRectHelper : Pager
{
    public HistoryScroll scrollType;
    public readonly List<Image> PageList = new();
    public HistoryDlg? history;

    /// <summary>Measures the pages again once the dialog has filled them; the sensitivity follows their number.</summary>
    public void Build()
    {
        Measure();
        sensitivity = 0.8f / listPageValue.Length;
    }

    protected override void Indicate()
    {
        Dots();
        history?.ChangeSize(scrollType, nowindex);
    }

    /// <summary>Glides to the page the other strip settled on, without reporting it back.</summary>
    public void Follow(int page)
    {
        nowindex = Math.Clamp(page, 0, pageIndex);
        m_targetPos = listPageValue[nowindex];
        Dots();
    }

    void Dots()
    {
        for (int i = 0; i < PageList.Count; i++) PageList[i].sprite = UiSprites.PagerDot(i == nowindex);
    }
}
