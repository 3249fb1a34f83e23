using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>
/// The shared interface pieces present from the start: the item pool and the top bar under the dialog root; above
/// the dialogs the bottom bar (its pages, the shop among them, open under it); over everything the reward flights
/// and the confetti.
/// </summary>
public static class UiSceneLayout
{
    public const int BarsSortingOrder = 10;

    /// <summary>Flights land on the top bar even while a dialog is open.</summary>
    public const int EffectsSortingOrder = 20;

    public static void Place(UIManager manager, Canvas canvas)
    {
        var dlgRoot = manager.dlgRoot;
        UIPoolLayout.Build(dlgRoot, canvas);
        TopDlgLayout.Build(dlgRoot);
        manager.buttom = MainBottonLayout.Build(Layer(manager, "Bars", BarsSortingOrder)).gameObject;

        var effects = Layer(manager, "Effects", EffectsSortingOrder);
        UIAnimPoolLayout.Build(effects);
        manager.caidai = ConfettiLayout.Build(effects, out manager.particle3);
    }

    /// <summary>A full-screen layer of the interface drawn at its own sorting order.</summary>
    static Transform Layer(UIManager manager, string name, int sortingOrder)
    {
        var go = SceneObject.CreateUI(name, manager.transform);
        go.rectTransform.Stretch();
        var layer = go.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = sortingOrder;
        return go.transform;
    }
}
