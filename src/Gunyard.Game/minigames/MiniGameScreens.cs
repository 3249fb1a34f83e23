using Gunyard.Engine;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The mini-games' layouts, registered by name for the bundles; at start the dice dialog is placed under the
/// dialog root (so the board answers from the first touch) and the wheel page on the main screen, under the
/// bottom bar that brings it into view.
/// </summary>
public static class MiniGameScreens
{
    static readonly (string Name, Func<Transform?, SceneObject> Build)[] Dialogs =
    {
        (nameof(DiceDlg), DiceDlgLayout.Build),
    };

    public static void Register() => Screens.Register(Dialogs);

    public static void PlaceStartup(UIManager manager)
    {
        foreach (var (_, build) in Dialogs) build(manager.dlgRoot);
        var main = manager.layerRoot.gameObject.GetComponentInChildren<MainLayer>(true);
        var bar = manager.buttom?.GetComponent<MainBotton>();
        if (main == null || bar == null)
        {
            Log.Error("The lucky wheel needs the main screen and the bottom bar in place first");
            return;
        }
        main.TablePack = TurntableLayout.Build(main.transform, bar).gameObject;
    }
}
