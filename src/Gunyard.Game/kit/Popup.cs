using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Animation;

namespace Gunyard.Game.Kit;

/// <summary>
/// Pops its object in whenever it becomes active and, asked to hide, pops it out before it goes. Every dialog of
/// the kit has one on its root; a panel that comes and goes inside an open dialog has its own.
/// </summary>
public sealed class Popup : Behaviour
{
    public ClipPlayer player = null!;
    Routine? popOut;

    /// <summary>Still on screen, popping out: it is closed, and showing it again brings it back.</summary>
    public bool isClosing => popOut is { isDone: false };

    public void Show()
    {
        StopRoutine(popOut);
        // Shown again while still on screen (popping out): it pops in anew; otherwise becoming active plays it.
        if (gameObject.activeSelf) player.Play(UiClips.DialogEnter);
        gameObject.SetActive(true);
    }

    public void Hide()
    {
        if (gameObject.activeInHierarchy && player.Play(UiClips.DialogExit))
        {
            popOut = StartRoutine(HideAfter());
            return;
        }
        gameObject.SetActive(false);
    }

    IEnumerator HideAfter()
    {
        while (player.IsPlaying(UiClips.DialogExit)) yield return null;
        gameObject.SetActive(false);
    }
}
