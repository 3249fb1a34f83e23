using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// A horizontal pager on a scroll view: each child of <see cref="listItem"/> is a page; after a drag the view
/// glides to the page nearest where it was let go (a little past it, in the direction of the drag), and the arrow
/// buttons step one page. Until the page positions are measured there is the one page 0, so a drag or an arrow
/// can never read past the positions or divide by zero.
/// </summary>
public abstract class Pager : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public RectTransform listItem = null!;
    public int pageCount = 1;
    public int pageIndex;
    public float[] listPageValue = { 0f };
    public float m_targetPos;
    public int nowindex;
    public bool isDrag;
    public float beginDragPos;
    public float endDragPos;
    public float sensitivity = 0.03f;
    public float normalSpeed = 5;
    public float highSpeed = 100;
    public float smooting = 5;
    protected ScrollRect? scroll;

    protected float Position => scroll?.horizontalNormalizedPosition ?? 0f;

    /// <summary>Reads the pages off the content: one position per page, 0 to 1.</summary>
    protected void Measure()
    {
        scroll = gameObject.GetComponent<ScrollRect>();
        int pages = listItem.childCount / Math.Max(1, pageCount);
        listPageValue = PagerPositions.Of(pages);
        pageIndex = listPageValue.Length - 1;
        smooting = normalSpeed;
    }

    protected override void Update()
    {
        if (isDrag || scroll == null) return;
        float now = Position;
        if (MathF.Abs(now - m_targetPos) < 0.0005f) return;
        scroll.horizontalNormalizedPosition = now + (m_targetPos - now) * Math.Min(1f, Time.unscaledDeltaTime * smooting);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDrag = true;
        beginDragPos = Position;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        Log.Info("拖拽结束...");
        isDrag = false;
        endDragPos = PagerPositions.Aim(beginDragPos, Position, sensitivity);
        Settle(PagerPositions.Nearest(listPageValue, endDragPos));
    }

    public void BtnLeftGo() => Settle(nowindex - 1);

    public void BtnRightGo() => Settle(nowindex + 1);

    /// <summary>Glides to <paramref name="page"/> (kept within the pages) and shows it on the indicators.</summary>
    public void Settle(int page)
    {
        nowindex = Math.Clamp(page, 0, pageIndex);
        m_targetPos = listPageValue[nowindex];
        Indicate();
    }

    /// <summary>Puts the view on <paramref name="page"/> at once.</summary>
    public void Jump(int page)
    {
        Settle(page);
        if (scroll != null) scroll.horizontalNormalizedPosition = m_targetPos;
    }

    /// <summary>Shows the current page on whatever this pager drives.</summary>
    protected abstract void Indicate();
}
