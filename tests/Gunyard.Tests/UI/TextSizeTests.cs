using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class TextSizeTests : IDisposable
{
    readonly TestGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// At the smallest window (450 x 800, 5/8 of the canvas) anything under 26 canvas units is under 16 pixels and
    /// hard to read; the debug panel is for developers and is left out.
    /// </summary>
    [Fact]
    public void Every_text_of_every_screen_and_dialog_is_at_least_the_hint_size()
    {
        var host = game.Start();
        var built = new List<SceneObject>();
        foreach (var bundle in PrefabLibrary.Bundles)
            foreach (var prefab in PrefabLibrary.ServedBy(bundle))
                if (prefab.Instantiate(null) is { } go) built.Add(go);

        var small = new List<string>();
        foreach (var text in host.ChildrenOfType<Text>())
        {
            if (text.gameObject.GetComponentInParent<FPS>() != null) continue;
            if (text.fontSize < TextSize.Hint) small.Add($"{Path(text.transform)} ({text.fontSize})");
        }
        Assert.Empty(small.Distinct());
        foreach (var go in built) SceneObject.Destroy(go);
    }

    static string Path(Transform t) => t.parent == null ? t.name : Path(t.parent) + "/" + t.name;
}
