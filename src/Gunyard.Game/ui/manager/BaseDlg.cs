using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>
/// Base of every dialog. Subclasses call the base first in <see cref="OnShow"/> and <see cref="OnHide"/>, then refresh.
/// A dialog of the kit pops in when it shows and pops out before it goes.
/// </summary>
public abstract class BaseDlg : Behaviour
{
    public DlgId id;
    protected object? _param;
    Routine? popOut;

    /// <summary>Still on screen, popping out: it is closed, and showing it again brings it back.</summary>
    public bool isClosing => popOut is { isDone: false };

    public virtual void OnShow(object? obj)
    {
        _param = obj;
        StopRoutine(popOut);
        // Shown again while still on screen (popping out): it pops in anew; otherwise becoming active plays it.
        if (gameObject.activeSelf) Pop()?.Play(UiClips.DialogEnter);
        gameObject.SetActive(true);
    }

    public virtual void OnHide()
    {
        var pop = Pop();
        if (gameObject.activeInHierarchy && pop != null && pop.Play(UiClips.DialogExit))
        {
            popOut = StartRoutine(HideAfter(pop));
            return;
        }
        gameObject.SetActive(false);
    }

    ClipPlayer? Pop()
    {
        var player = gameObject.GetComponent<ClipPlayer>();
        return player?[UiClips.DialogExit] != null ? player : null;
    }

    IEnumerator HideAfter(ClipPlayer pop)
    {
        while (pop.IsPlaying(UiClips.DialogExit)) yield return null;
        gameObject.SetActive(false);
    }

    /// <summary>Layout-editor hook.</summary>
    public virtual void Reset() => Log.Info("ReSet");
}
