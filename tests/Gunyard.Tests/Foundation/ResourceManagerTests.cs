/*
 * Tests how the resource manager opens the bundles named in a manifest and caches their assets by
 * kind and name. Most tests fill a temporary bundle folder, start a manager on it, and step the
 * host until an asset appears, because opening finishes on other threads at no fixed frame. Bundle
 * "scene" is the one cached at once; the others wait out a delay. The last test skips the manager
 * and opens the shipped bundles directly.
 */
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Engine;
using Gunyard.Tests.Support;
using static Gunyard.Tests.Foundation.ResourceBundleFolder;

namespace Gunyard.Tests.Foundation;

public class ResourceManagerTests : IDisposable
{
    /// <summary>Bundles open on pool threads: the frame limit only guards against a hang, frames are cheap.</summary>
    const int FrameLimit = 1_000_000;

    readonly ResourceBundleFolder folder = new();
    readonly GameHost host = new();

    public void Dispose()
    {
        // The host goes first, so the game is shut down before the folder its manager reads is
        // deleted.
        host.Dispose();
        folder.Dispose();
    }

    ResourceManager StartManager(string? bundleFolder = null)
    {
        var manager = new SceneObject("ResourceManager").AddComponent<ResourceManager>();
        // The folder is set after AddComponent but before any frame runs, so the manager must not
        // read it earlier than its first frame.
        manager.bundleFolder = bundleFolder ?? folder.Path;
        return manager;
    }

    [Fact]
    public void The_sync_bundle_is_cached_the_frame_it_opens_and_the_others_a_second_after_all_opened()
    {
        folder.Add("scene", Text("text/A.txt", "a"));
        folder.Add("b1", Text("text/B.txt", "b"));
        folder.Add("b2", Text("text/C.txt", "c"));
        var rm = StartManager();
        bool Cached(string name) => rm.GetResource<TextAsset>(name) != null;

        // The delay is counted in frames, since each Step advances the game by one frame however
        // long it really takes.
        int delayFrames = (int)(rm.delayLoadTime * Time.targetFrameRate);
        int frame = 0, sceneFrame = -1, allOpenFrame = -1;
        float opened = 0;
        while (!(Cached("B") && Cached("C")))
        {
            Assert.True(++frame < FrameLimit, "the delayed bundles never arrived");
            host.Step();
            // Here opened still holds the count from the frame before, so the difference is what
            // this one frame added.
            Assert.InRange(rm.loadingCount - opened, 0, 1); // one opened bundle taken per frame
            if (Cached("A") && sceneFrame < 0)
            {
                sceneFrame = frame;
                // The asset must show up in the very frame that counted its bundle, not one later.
                Assert.Equal(opened + 1, rm.loadingCount);
            }
            if (rm.loadPercent >= 1 && allOpenFrame < 0) allOpenFrame = frame;
            // Neither delayed asset may show before every bundle is open and the delay has passed.
            // If all are open at frame 10 and the delay is 60 frames, frame 70 is the first
            // allowed.
            if (allOpenFrame < 0 || frame < allOpenFrame + delayFrames)
                Assert.False(Cached("B") || Cached("C"), $"a delayed bundle arrived early, frame {frame}");
            opened = rm.loadingCount;
        }

        Assert.True(sceneFrame > 0);
        Assert.Equal((3f, 3f, 1f), (rm.loadCount, rm.loadingCount, rm.loadPercent));
        Assert.Empty(rm.assetBundleCreateRequests);
    }

    [Fact]
    public void The_asset_cached_last_replaces_one_of_the_same_kind_and_name()
    {
        var small = ContentTestPng.Encode(1, 1, [1, 2, 3, 255]);
        // Four bytes a pixel make 2 x 2 x 4 = 16 bytes. Only the width matters later: 1 means the
        // early picture, 2 the late one.
        var large = ContentTestPng.Encode(2, 2, new byte[16]);
        folder.Add("scene", ("sprite/Same.png", small), Text("text/Same.txt", "kept"));
        folder.Add("late", ("sprite/Same.png", large));
        var rm = StartManager();

        // The small sprite has to be seen first, otherwise the wait for width 2 would not prove
        // that a replacement took place.
        host.RunUntil(() => rm.GetResource<Sprite>("Same") != null, "the sync bundle", FrameLimit);
        Assert.Equal(1, rm.GetResource<Sprite>("Same")!.texture.width);
        host.RunUntil(() => rm.GetResource<Sprite>("Same")!.texture.width == 2, "the late bundle replacing it", FrameLimit);
        Assert.Equal("kept", rm.GetResource<TextAsset>("Same")!.text); // another kind under the same name stays
        Assert.Null(rm.GetResource<Prefab>("Same"));
    }

    [Fact]
    public void Registered_layouts_come_with_their_bundle_even_one_without_a_file()
    {
        folder.Add("scene", Text("text/A.txt", "a"));
        PrefabLibrary.Register("Board", parent => SceneObject.CreateUI("Board", parent), "scene");
        // No file called "ui" is ever added to the folder. The name still counts as a bundle,
        // which makes loadCount 2: "scene" from the manifest and "ui" from this registration.
        PrefabLibrary.Register("ShopDlg", parent => SceneObject.CreateUI("ShopDlg", parent), "ui");
        // Registered without a bundle name, this layout belongs to no bundle and must stay out of
        // the cache even after the others have loaded.
        PrefabLibrary.Register("Unlisted", parent => SceneObject.CreateUI("Unlisted", parent));
        var rm = StartManager();

        host.RunUntil(() => rm.GetResource<Prefab>("ShopDlg") != null, "the layouts-only bundle", FrameLimit);
        Assert.Equal((2f, 1f), (rm.loadCount, rm.loadPercent));
        Assert.NotNull(rm.GetResource<Prefab>("Board"));
        Assert.Null(rm.GetResource<Prefab>("Unlisted"));
    }

    [Fact]
    public void A_listed_bundle_that_cannot_open_is_logged_and_the_others_still_load()
    {
        // The missing bundle is listed ahead of the good one, so its failure must not stop the
        // rest of the list.
        folder.ListMissing("gone");
        folder.Add("late", Text("text/B.txt", "b"));
        using var log = new LogCapture();
        var rm = StartManager();

        host.RunUntil(() => rm.GetResource<TextAsset>("B") != null, "the remaining bundle", FrameLimit);
        Assert.Contains(log.Errors, e => e.StartsWith($"Bundle {Path.Combine(folder.Path, "gone")} could not be opened:"));
    }

    [Fact]
    public void Without_a_manifest_nothing_loads_and_the_reason_is_logged()
    {
        // The folder helper writes a manifest as soon as it is constructed, so it has to be
        // removed here.
        File.Delete(Path.Combine(folder.Path, ResourceManager.ManifestBundle));
        using var log = new LogCapture();
        var rm = StartManager();
        host.RunFrames(3);
        Assert.Equal(0, rm.loadCount);
        Assert.Contains(log.Errors, e => e.Contains("could not be opened"));
    }

    [Fact]
    public void The_shipped_bundles_are_listed_and_decode_cleanly()
    {
        using var log = new LogCapture();
        string Shipped(string name) => Path.Combine(ResourceManager.DefaultBundleFolder, name);
        var manifest = AssetBundle.Open(Shipped(ResourceManager.ManifestBundle))!.LoadAsset<AssetBundleManifest>(ResourceManager.ManifestAsset)!;
        Assert.Equal(["effects", "scene"], manifest.GetAllAssetBundles().Order());

        // ToList forces the lazy query to open and decode everything now; without it the error
        // check below would run before any decoding.
        var assets = manifest.GetAllAssetBundles().SelectMany(name => AssetBundle.Open(Shipped(name))!.LoadAllAssets()).ToList();
        Assert.Empty(log.Errors);
        var sprites = assets.Where(a => a.asset is Sprite).ToList();
        Assert.Equal(["Smoke", "Spark"], sprites.Select(a => a.name).Order());
        Assert.All(sprites, a => Assert.Equal(32, ((Sprite)a.asset).texture.width));
        Assert.Contains(assets, a => a.asset is TextAsset { name: "BuildInfo" });
    }
}
