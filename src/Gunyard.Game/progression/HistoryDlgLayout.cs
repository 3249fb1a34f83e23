/*
 * Builds the window of the level history with two empty pagers, and hands HistoryDlg the
 * references it needs. The pages, badges and buttons are not made here: the dialog puts them under
 * content and buttomContentl when it is shown.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The level history: a paged view of level badges over a strip of page buttons.</summary>
public static class HistoryDlgLayout
{
    const float PageWidth = 620;

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<HistoryDlg>(parent, DlgId.HistoryDlg);
        var window = DialogKit.Window(dlg, ProgressionTexts.HistoryTitle, new Vector2(0, 20), new Vector2(680, 960));
        DialogKit.Close(window, _ => dlg.ClickClose());
        var pages = PagerViews.Build<ScrollRectHelper>("Pages", window, new Vector2(0, 20), new Vector2(PageWidth, 660));
        pages.scrollType = HistoryScroll.page;
        dlg.content = pages.listItem;
        dlg.pageWidth = PageWidth;
        var strip = PagerViews.Build<ScrollRectHelper>("Buttom", window, new Vector2(0, -375), new Vector2(400, 60));
        strip.scrollType = HistoryScroll.buttom;
        dlg.buttomContentl = strip.listItem;
        // The dialog tells the two apart by scrollType, not by their place in this list, so the
        // type must be set on both.
        dlg.scrollRectHelperList.Add(strip);
        dlg.scrollRectHelperList.Add(pages);
        return dlg.gameObject;
    }
}
