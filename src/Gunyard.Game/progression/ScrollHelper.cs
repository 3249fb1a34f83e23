using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;

namespace Gunyard.Game.Progression;

/// <summary>
/// The pager of the skin and gun pages: it measures its pages a moment after it shows (the page has laid them
/// out by then), starts on page 0 and shows the page on its dots and, on the gun page, the category text.
/// </summary>
public sealed class ScrollHelper : Pager
{
    public const float StartDelay = 1.5f;

    public readonly List<Image> points = new();
    public Text? gunType;

    protected override void OnEnable()
    {
        listPageValue = new[] { 0f };
        pageIndex = 0;
        // Page 0 is in view from the start, not only once the pages are measured (a list page built or left on
        // another page would show nothing for a second and a half).
        Jump(0);
        StartRoutine(Begin());
    }

    IEnumerator Begin()
    {
        yield return new WaitForSecondsRealtime(StartDelay);
        Measure();
        Jump(0);
    }

    protected override void Indicate()
    {
        if (gunType != null) gunType.text = nowindex == 0 ? ProgressionTexts.Pistols : ProgressionTexts.Others;
        for (int i = 0; i < points.Count; i++) points[i].sprite = UiSprites.PagerDot(i == nowindex);
    }
}
