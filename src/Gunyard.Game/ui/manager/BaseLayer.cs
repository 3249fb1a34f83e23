using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>Base of every full-screen layer; one is shown at a time.</summary>
public abstract class BaseLayer : Behaviour
{
    protected object? _param;

    public virtual void OnShow(object? obj)
    {
        _param = obj;
        gameObject.SetActive(true);
    }

    public virtual void OnHide(Action? callback)
    {
        gameObject.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>Layout-editor hook.</summary>
    public virtual void Reset() { }
}
