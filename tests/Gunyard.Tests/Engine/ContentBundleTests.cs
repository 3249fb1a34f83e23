/*
 * Writes small bundle files into a test folder, opens them and checks the loaded assets and the
 * log. An entry is stored as kind/name.ext: the kind and extension decide how it is read, and the
 * bare name becomes the asset's name. A bad entry is logged and left out while the rest still
 * load; a bundle that cannot be opened at all gives null. The tests share a fresh host and folder,
 * both disposed afterwards.
 */
using System.Numerics;
using System.Text;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class ContentBundleTests : IDisposable
{
    readonly ResourceBundleFolder folder = new();
    readonly GameHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Reads_each_kind_and_skips_bad_files_naming_them()
    {
        PrefabLibrary.Register("ContentBundleTests.Panel", parent => SceneObject.CreateUI("Panel", parent));
        // Two RGBA pixels in one row: opaque red, then red with alpha 128, which becomes byte 7 of
        // the decoded picture.
        var dot = ContentTestPng.Encode(2, 1, [255, 0, 0, 255, 0, 0, 255, 128]);
        string file = folder.Add("mixed",
            ResourceBundleFolder.Text("prefab/ShopDlg.json", "{\"layout\":\"ContentBundleTests.Panel\"}"),
            ResourceBundleFolder.Text("prefab/Ghost.json", "{\"layout\":\"ContentBundleTests.Nobody\"}"),
            ResourceBundleFolder.Text("prefab/NoLayout.json", "{\"name\":\"x\"}"),
            ("text/Notes.csv", [.. Encoding.UTF8.Preamble, .. "id,name\n1,枪"u8]),
            ("sprite/Dot.png", dot),
            ("sprite/Broken.png", dot[..30]),
            ResourceBundleFolder.Text("sound/Shot.wav", "RIFF"),
            ResourceBundleFolder.Text("text/deep/Note.txt", "x"));
        // Of the eight entries three are good. The broken picture is cut at 30 bytes, inside its
        // header chunk, which ends at byte 33.
        using var log = new LogCapture();

        var bundle = AssetBundle.Open(file)!;
        var assets = bundle.LoadAllAssets().ToDictionary(a => a.name, a => a.asset);

        Assert.Equal(["Dot", "Notes", "ShopDlg"], assets.Keys.Order());
        var root = SceneObject.CreateUI("Root", null);
        var shop = ((Prefab)assets["ShopDlg"]).Instantiate(root.transform)!;
        // The prefab takes its name from the file, but the object it builds keeps the name the
        // layout gives it.
        Assert.Equal(("ShopDlg", "Panel", root.transform), (((Prefab)assets["ShopDlg"]).name, shop.name, shop.transform.parent));
        // The file begins with a UTF-8 byte order mark, which must not show up in the text.
        Assert.Equal("id,name\n1,枪", ((TextAsset)assets["Notes"]).text);
        var sprite = (Sprite)assets["Dot"];
        Assert.Equal((new Vector2(2, 1), new Vector2(0.5f, 0.5f), (byte)128), (sprite.nativeSize, sprite.pivot, sprite.texture.pixels[7]));

        // An unregistered layout is a warning, whereas the entries checked below are errors.
        Assert.Contains(log.Lines, l => l.Severity == LogSeverity.Warning && l.Text.Contains("prefab/Ghost.json names the layout ContentBundleTests.Nobody"));
        Assert.Contains(log.Errors, e => e.StartsWith("Bundle mixed: prefab/NoLayout.json: no \"layout\" text member"));
        Assert.Contains(log.Errors, e => e.StartsWith("Bundle mixed: sprite/Broken.png: the picture is cut short"));
        Assert.Contains(log.Errors, e => e.StartsWith("Bundle mixed: sound/Shot.wav is of no known kind"));
        Assert.Contains(log.Errors, e => e.StartsWith("Bundle mixed: text/deep/Note.txt is not stored as kind/name.ext"));
    }

    [Fact]
    public void A_background_load_gives_the_same_assets_and_an_unloaded_bundle_gives_none()
    {
        var request = AssetBundle.OpenAsync(folder.Add("texts", ResourceBundleFolder.Text("text/A.txt", "a")));
        // The number of frames a load takes is not fixed, so the host is stepped until it is done,
        // with a very high limit.
        host.RunUntil(() => request.isDone, "the bundle to open", maxFrames: 1_000_000);
        var bundle = request.assetBundle!;
        var load = bundle.LoadAllAssetsAsync();
        host.RunUntil(() => load.isDone, "the assets to load", maxFrames: 1_000_000);
        Assert.Equal("a", ((TextAsset)Assert.Single(load.allAssets).asset).text);

        using var log = new LogCapture();
        bundle.Unload();
        // Loading after Unload gives an empty result and a log line rather than an exception.
        Assert.Empty(bundle.LoadAllAssets());
        Assert.Contains("Bundle texts is unloaded; nothing more can be loaded from it", log.Errors);
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("not-a-zip")]
    public void A_bundle_file_that_cannot_be_read_logs_its_path(string name)
    {
        string file = Path.Combine(folder.Path, name);
        // For "absent" nothing is written, so that case opens a path with no file.
        if (name == "not-a-zip") File.WriteAllText(file, "plain text");
        using var log = new LogCapture();
        Assert.Null(AssetBundle.Open(file));
        Assert.Contains(log.Errors, e => e.StartsWith($"Bundle {file} could not be opened:"));
    }
}
