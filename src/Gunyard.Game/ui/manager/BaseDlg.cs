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

    public virtual void OnHide() => gameObject.SetActive(false);

    /// <summary>Layout-editor hook.</summary>
    public virtual void Reset() => Log.Info("ReSet");
}
