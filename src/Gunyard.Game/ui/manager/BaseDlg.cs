using Gunyard.Engine;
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

    Popup? popup => gameObject.GetComponent<Popup>();

    /// <summary>Still on screen, popping out: it is closed, and showing it again brings it back.</summary>
    public bool isClosing => popup?.isClosing == true;

    /// <summary>Shown again while open, it takes the new content (a toast) instead of ignoring the show.</summary>
    public virtual bool showsAgainWhileOpen => false;

    public virtual void OnShow(object? obj)
    {
        _param = obj;
        if (popup is { } pop) pop.Show();
        else gameObject.SetActive(true);
    }

    public virtual void OnHide()
    {
        if (popup is { } pop) pop.Hide();
        else gameObject.SetActive(false);
    }

    /// <summary>Layout-editor hook.</summary>
    public virtual void Reset() => Log.Info("ReSet");
}
