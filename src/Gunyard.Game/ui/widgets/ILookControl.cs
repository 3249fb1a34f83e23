namespace Gunyard.Game.UI;

/// <summary>A view with a free look held open by a press (the base page).</summary>
public interface ILookControl
{
    void TakeLook();
    void CloseLook();
}
