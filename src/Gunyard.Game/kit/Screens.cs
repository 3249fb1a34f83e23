using Gunyard.Engine;
using Gunyard.Engine.Content;

namespace Gunyard.Game.Kit;

/// <summary>
/// How a feature registers its screens and dialogs: each is one (name, layout) line of the feature's list, the
/// name that of its class. The interface bundle serves them, so the screen manager finds each by its class name.
/// </summary>
public static class Screens
{
    /// <summary>The bundle of the interface's layouts, read in the background after the loading screen.</summary>
    public const string InterfaceBundle = "ui";

    /// <summary>The bundle read at once, with the scene's first objects.</summary>
    public const string SceneBundle = "scene";

    /// <summary>Registers every layout of <paramref name="screens"/> for the interface bundle.</summary>
    public static void Register(IEnumerable<(string Name, Func<Transform?, SceneObject> Build)> screens)
    {
        foreach (var (name, build) in screens) PrefabLibrary.Register(name, build, InterfaceBundle);
    }
}
