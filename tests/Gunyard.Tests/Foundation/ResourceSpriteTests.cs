/*
 * Tests loading sprites from web addresses against a local picture server. The constructor builds
 * a resource manager on a folder with an empty bundle list, so sprites in its cache can come only
 * from downloads. Each test calls LoadSprite and, where a download is expected, steps the host
 * until the callback has run, then checks the sprite, the cache and the server's hit count.
 */
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class ResourceSpriteTests : IDisposable
{
    /// <summary>Downloads run on pool threads: the frame limit only guards against a hang, frames are cheap.</summary>
    const int FrameLimit = 5_000_000;

    /// <summary>
    /// A 3 x 2 picture at four bytes a pixel takes 24 bytes, here 0, 10, 20 up to 230. The unequal
    /// sides would expose swapped width and height.
    /// </summary>
    static readonly byte[] Picture = ContentTestPng.Encode(3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * 10)).ToArray());

    /// <summary>
    /// Both held requests must arrive before either is answered. A manager that ran them one after
    /// the other, or shared one download, would never get a reply and would hit the frame limit.
    /// </summary>
    readonly ResourcePictureServer server = new(holdUntil: 2);
    readonly ResourceBundleFolder noBundles = new();
    readonly GameHost host = new();
    readonly ResourceManager rm;

    public ResourceSpriteTests()
    {
        rm = new SceneObject("ResourceManager").AddComponent<ResourceManager>();
        rm.bundleFolder = noBundles.Path;
        server.Route(ResourcePictureServer.HeldPath, 200, Picture);
        server.Route("/a.png", 200, Picture);
        server.Route("/text.png", 200, "<html>not found</html>"u8.ToArray());
        // One byte above the limit, the smallest body that has to be refused.
        server.Route("/big.png", 200, new byte[PictureDownload.MaxBytes + 1]);
    }

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
        noBundles.Dispose();
    }

    [Fact]
    public void Two_loads_of_one_address_before_the_first_ends_download_twice_and_both_get_a_sprite()
    {
        string url = server.Root + ResourcePictureServer.HeldPath;
        Sprite? first = null, second = null;
        rm.LoadSprite(url, s => first = s);
        rm.LoadSprite(url, s => second = s);

        host.RunUntil(() => first != null && second != null, "both callbacks", FrameLimit);
        Assert.Equal(2, server.Hits(ResourcePictureServer.HeldPath));
        Assert.Equal((3f, 2f, 0.5f), (first!.rect.width, first.rect.height, first.pivot.X));
        // Each load decodes its own sprite, so the objects differ while their pixels match.
        Assert.NotSame(first, second);
        Assert.Equal(first.texture.pixels, second!.texture.pixels);
        // The downloads race: whichever finished last is the cached one.
        var cached = rm.GetResource<Sprite>(url);
        Assert.True(ReferenceEquals(cached, first) || ReferenceEquals(cached, second));
    }

    [Fact]
    public void A_cached_address_calls_back_at_once_without_a_download()
    {
        string url = server.Root + "/a.png";
        Sprite? downloaded = null;
        rm.LoadSprite(url, s => downloaded = s);
        host.RunUntil(() => downloaded != null, "the download", FrameLimit);

        Sprite? again = null;
        rm.LoadSprite(url, s => again = s);
        // No frame runs between the load and this check, so the callback must have come from
        // inside LoadSprite.
        Assert.Same(downloaded, again);
        Assert.Equal(1, server.Hits("/a.png"));
    }

    [Theory]
    [InlineData("/missing.png", "404")]
    [InlineData("/text.png", "not a PNG picture")]
    [InlineData("/big.png", "larger than 8 MiB")]
    public void A_failed_download_calls_back_with_null_and_caches_nothing(string path, string reason)
    {
        string url = server.Root + path;
        using var log = new LogCapture();
        int calls = 0;
        // The second attempt shows that a failure is not remembered: it must reach the server
        // again, giving two hits.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            rm.LoadSprite(url, s =>
            {
                Assert.Null(s);
                calls++;
            });
            host.RunUntil(() => calls == attempt, "the failed download", FrameLimit);
        }
        Assert.Equal(2, server.Hits(path)); // nothing cached: the second load asked again
        Assert.Null(rm.GetResource<Sprite>(url));
        Assert.Contains(log.Errors, e => e.StartsWith($"Picture download failed: {url}") && e.Contains(reason));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/a.png")]
    [InlineData("a.png")]
    public void Only_web_addresses_are_fetched(string url)
    {
        using var log = new LogCapture();
        bool called = false;
        // The flag turns true only if the callback runs with null, and since no frame is stepped
        // it has to do so during the call. "a.png" is refused too, as it has no scheme.
        rm.LoadSprite(url, s => called = s == null);
        Assert.True(called);
        Assert.Contains($"Picture address refused (only http and https): {url}", log.Errors);
    }
}
