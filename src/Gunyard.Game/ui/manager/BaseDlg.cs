using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>Base of every dialog. Subclasses call the base first in <see cref="OnShow"/> and <see cref="OnHide"/>, then refresh.</summary>
public abstract class BaseDlg : Behaviour
{
    public DlgId id;
    protected object? _param;

    public virtual void OnShow(object? obj)
    {
        _param = obj;
        gameObject.SetActive(true);
    }

    /// <summary>Hides the dialog; one that hides itself also leaves the manager's list of shown dialogs.</summary>
    public virtual void OnHide()
    {
        gameObject.SetActive(false);
        if (UIManager.HasInstance) UIManager.Instance.showDlgs.Remove(this);
    }

    /// <summary>Layout-editor hook.</summary>
    public virtual void Reset() => Log.Info("ReSet");
}
