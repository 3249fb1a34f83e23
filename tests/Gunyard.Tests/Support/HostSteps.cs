using Gunyard.Engine;

namespace Gunyard.Tests.Support;

/// <summary>Steps of a headless run, in the spirit of named test steps: each failure says what it waited for.</summary>
public static class HostSteps
{
    public static void RunFrames(this GameHost host, int frames)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails naming it after <paramref name="maxFrames"/>.</summary>
    public static int RunUntil(this GameHost host, Func<bool> condition, string description, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            host.Step();
        }
        if (condition()) return maxFrames;
        throw new Xunit.Sdk.XunitException($"Waited {maxFrames} frames for: {description}");
    }

    /// <summary>Runs frames covering <paramref name="seconds"/> of unscaled time.</summary>
    public static void RunSeconds(this GameHost host, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds * Time.targetFrameRate - 1e-3f);
        host.RunFrames(frames);
    }

    /// <summary>Any object (active or not) by name, anywhere in the loaded scenes.</summary>
    public static SceneObject? FindObject(this GameHost host, string name)
    {
        foreach (var scene in new[] { host.Scenes.ActiveScene, host.Scenes.Persistent })
        {
            foreach (var root in scene.Roots)
            {
                if (root.name == name) return root.gameObject;
                var found = root.FindDeep(name);
                if (found != null) return found.gameObject;
            }
        }
        return null;
    }

    public static SceneObject Require(this GameHost host, string name) =>
        host.FindObject(name) ?? throw new Xunit.Sdk.XunitException($"No object named '{name}'.");

    /// <summary>Every component of type T in the loaded scenes, active or not.</summary>
    public static List<T> ChildrenOfType<T>(this GameHost host) where T : class
    {
        var results = new List<T>();
        foreach (var scene in new[] { host.Scenes.ActiveScene, host.Scenes.Persistent })
            foreach (var root in scene.Roots)
                root.gameObject.GetComponentsInChildren(results, includeInactive: true);
        return results;
    }
}
