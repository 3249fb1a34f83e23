using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Merge;

namespace Gunyard.Game.UI;

/// <summary>
/// The back key (Escape on the desktop) answers the top-most dialog that can be closed, as its close button
/// would; then a page over the main screen (the lucky wheel, the collections) goes back to the board, as its own
/// back button (or the bottom bar's board button) would; only with none of these open does the main screen ask
/// to quit.
/// </summary>
public static class BackKey
{
    /// <summary>What a dialog's close button is called in the layouts.</summary>
    static readonly string[] CloseNames = { "HideBtn", "CloseBtn", "Back", "BackBtn", "CloseTipBtn" };

    /// <summary>The bottom bar's button that brings the board back.</summary>
    const string BoardButton = "Btn3";

    public static void Press()
    {
        if (!UIManager.HasInstance) return;
        if (TopClosable() is { } dlg)
        {
            Close(dlg);
            return;
        }
        if (UIManager.Instance.showLayer is not MainLayer main) return;
        if (OpenPage(main) is { } page)
        {
            // The bottom bar is hidden over the main screen, so the page's own back button comes first.
            var back = CloseButton(page.transform) ?? UIManager.Instance.buttom?.transform.FindDeep(BoardButton);
            if (back?.gameObject.GetComponent<Button>() is { } button) Press(button);
            return;
        }
        Platform.ExitGame();
    }

    static SceneObject? OpenPage(MainLayer main)
    {
        foreach (var page in new[] { main.TablePack, main._DressPack, main._GunPack, main._BuildPack })
            if (page != null && page.activeInHierarchy) return page;
        return null;
    }

    /// <summary>The dialog opened last that is on screen and has a close button; bars such as the top bar have none.</summary>
    static BaseDlg? TopClosable()
    {
        var open = UIManager.Instance.showDlgs;
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var dlg = open[i];
            if (dlg.gameObject.activeInHierarchy && !dlg.isClosing && CloseButton(dlg.transform) != null) return dlg;
        }
        return null;
    }

    static Transform? CloseButton(Transform screen)
    {
        foreach (var name in CloseNames)
            if (screen.FindDeep(name) is { } found && found.gameObject.GetComponent<Button>() != null) return found;
        return null;
    }

    /// <summary>
    /// Presses the close button so the dialog's own rules run (rewards paid, callbacks answered). While that button
    /// is hidden or disabled (an offer that must be looked at first) the key does nothing.
    /// </summary>
    static void Close(BaseDlg dlg) => Press(CloseButton(dlg.transform)!.gameObject.GetComponent<Button>()!);

    static void Press(Button button)
    {
        if (button.IsActive() && button.IsInteractable()) button.onClick.Invoke();
    }
}
