using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>A picture that shows a unit level; the board's draggable units derive from it.</summary>
public class BaseImage : Behaviour
{
    public int id;

    public void UpdateId()
    {
        id += 1;
        Refresh();
    }

    /// <summary>Redraws the picture for <see cref="id"/>.</summary>
    public virtual void Refresh() { }
}
