using Gunyard.Engine;

namespace Gunyard.Game.UI;

/// <summary>Moves its rectangle down out of the screen's unsafe top band (notches, status bars).</summary>
public sealed class AdapterSafeArea : Behaviour
{
    protected override void Start()
    {
        if (!UIManager.HasInstance) return;
        var rect = rectTransform;
        rect.anchoredPosition -= new System.Numerics.Vector2(0, UIManager.Instance._top);
    }
}
