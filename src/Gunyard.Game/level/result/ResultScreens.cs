using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>The result screen: registered by name for the interface bundle and placed under the screen manager at start.</summary>
public static class ResultScreens
{
    public static void Register() =>
        PrefabLibrary.Register(nameof(ResultLayer), parent => ResultLayerLayout.Build(parent!).gameObject, Screens.InterfaceBundle);

    public static void Place(UIManager manager) => ResultLayerLayout.Build(manager.layerRoot);
}
