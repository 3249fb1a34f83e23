namespace Gunyard.Engine.UI;

/// <summary>
/// A pressable control. Screens bind one handler for all their buttons and switch on the pressed object's
/// name: <c>button.AddClickHandler(OnBtnListener)</c> calls <c>OnBtnListener(button.gameObject)</c>.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    /// <summary>Adds a listener that receives the button's object, for name-based dispatch.</summary>
    public void AddClickHandler(Action<SceneObject> handler)
    {
        var go = gameObject;
        onClick.AddListener(() => handler(go));
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }
}
