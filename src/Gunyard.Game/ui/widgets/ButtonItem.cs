using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>A page button of the history list; the last page's button looks different.</summary>
public sealed class ButtonItem : Behaviour
{
    public int index;
    public SceneObject? gang;
    public SceneObject? bg;
    public SceneObject? okBg;
    public SceneObject? noBg;

    public void Inif(int _index, bool show)
    {
        index = _index;
        gang?.SetActive(!show);
        okBg?.SetActive(!show);
        noBg?.SetActive(show);
    }
}
