using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Kit;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.MiniGames;
using Gunyard.Game.Progression;
using Gunyard.Game.Sdk;
using Gunyard.Game.Tutorial;
using Gunyard.Game.UI;
using Net;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The game scene: its services and the interface root with the layer and dialog roots, built in steps so the
/// loading screen spreads them over its frames.
/// </summary>
public static class GameSceneLayout
{
    /// <summary>Each step fits in one loading frame once the art is drawn; the record's first read has one of its own.</summary>
    public static IEnumerable Build(Scene scene)
    {
        AppData.Instance.PrepareSaves();
        yield return null;
        Service<App>();
        Service<EventManager>();
        Service<ConfigManager>();
        Service<ResourceManager>();
        SoundTable.Fill(Service<SoundManager>());
        Service<SDKControl>();
        Service<HTTP>();
        yield return null;
        var manager = Interface();
        // The first screens are placed in the scene: they show on the third frame, before the bundles are in.
        UiSceneLayout.Place(manager, manager.canvas_GameUI!);
        yield return null;
        MergeScreens.PlaceStartup(manager);
        yield return null;
        MiniGameScreens.PlaceStartup(manager);
        yield return null;
        ProgressionScreens.PlaceStartup(manager);
        TutorialScreens.Attach(manager);
        yield return null;
        foreach (var step in LevelScreens.Place(manager)) yield return step;
        yield return null;
        ResultScreens.Place(manager);
        SceneObject.DontDestroyOnLoad(manager.canvas_GameUI!.gameObject);
        FPS.Create();
    }

    static T Service<T>() where T : Behaviour, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    static UIManager Interface()
    {
        var canvas = Canvas.Create("Canvas");
        var managerObject = SceneObject.CreateUI(nameof(UIManager), canvas.transform);
        managerObject.rectTransform.Stretch();
        var layerRoot = Stretched("LayerRoot", managerObject.transform);
        var dlgRoot = Stretched("DlgRoot", managerObject.transform);
        var manager = managerObject.AddComponent<UIManager>();
        manager.layerRoot = layerRoot;
        manager.dlgRoot = dlgRoot;
        manager.canvas_GameUI = canvas;
        return manager;
    }

    static Transform Stretched(string name, Transform parent)
    {
        var go = SceneObject.CreateUI(name, parent);
        go.rectTransform.Stretch();
        return go.transform;
    }
}
