using Constants;
using Gunyard.Engine;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Tutorial;

/// <summary>
/// The tutorial in the game scene: the mask dialog under the dialog root, and the three steps on the main screen
/// aimed at its quick-buy button, its first two slots and its start button. The chain is buy, merge, start.
/// </summary>
public static class TutorialScreens
{
    public const string StepsName = "Guides";

    static readonly (string Name, Func<Transform?, SceneObject> Build)[] Dialogs =
    {
        (nameof(GuideMaskDlg), GuideMaskDlgLayout.Build),
    };

    /// <summary>Call once at start, before bundles load.</summary>
    public static void Register() => Screens.Register(Dialogs);

    /// <summary>Call after the main screen is placed under the layer root.</summary>
    public static void Attach(UIManager manager)
    {
        GuideMaskDlgLayout.Build(manager.dlgRoot);
        var main = manager.layerRoot.gameObject.GetComponentInChildren<MainLayer>(includeInactive: true);
        if (main == null)
        {
            Log.Error("Not Find Layer:" + nameof(MainLayer));
            return;
        }
        var screen = main.transform;
        var steps = SceneObject.CreateUI(StepsName, screen);
        steps.SetActive(false); // no step wakes before it is wired

        var buy = Step<GuideBuyTankBtn>(steps, GuideId.BuyTankBtn, GuideId.None);
        buy.target = Named(screen, "BuyTankBtn");

        var merge = Step<GuideSynthesisTank>(steps, GuideId.SynthesisTank, GuideId.BuyTankBtn);
        var slots = main.gameObject.GetComponentInChildren<AirportManager>(includeInactive: true)?.layoutBox.boxes;
        if (slots is { Count: >= 2 })
        {
            merge.target = slots[0].gameObject;
            merge.target2 = slots[1].gameObject;
        }
        else
        {
            Log.Error("The merge step finds no two board slots");
        }

        var start = Step<GuideStartBtn>(steps, GuideId.StartBtn, GuideId.SynthesisTank);
        start.target = Named(screen, "StartBtn");
        steps.SetActive(true);
    }

    static T Step<T>(SceneObject steps, GuideId id, GuideId lastId) where T : BaseGuide, new()
    {
        var step = steps.AddComponent<T>();
        step.id = id;
        step.lastId = lastId;
        return step;
    }

    static SceneObject? Named(Transform screen, string name)
    {
        var found = screen.FindDeep(name)?.gameObject;
        if (found == null) Log.Error("The tutorial finds no " + name);
        return found;
    }
}
