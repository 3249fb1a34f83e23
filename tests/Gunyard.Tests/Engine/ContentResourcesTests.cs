/*
 * Registers one exact path and two nested prefixes, then loads by path and checks both the result
 * and the log. A prefix provider receives the rest of the path after its prefix.
 */
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class ContentResourcesTests : IDisposable
{
    // The providers belong to the running game, so each test has a host of its own.
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    public ContentResourcesTests()
    {
        Resources.Register("ContentTests/Exact", () => "exact");
        // Returning null means the provider has no such asset, and it is logged just like a path
        // nobody serves.
        Resources.RegisterPrefix("ContentTests/Icons/", rest => rest == "none" ? null : "icon " + rest);
        // Big/7 also fits the shorter prefix, which would give "icon Big/7"; the longer one must
        // win.
        Resources.RegisterPrefix("ContentTests/Icons/Big/", rest => "big " + rest);
    }

    [Theory]
    [InlineData("ContentTests/Exact", "exact")]
    [InlineData("ContentTests/Icons/3", "icon 3")]
    [InlineData("ContentTests/Icons/Big/7", "big 7")]
    [InlineData("ContentTests/Icons/none", null)]
    [InlineData("ContentTests/Nothing", null)]
    public void Serves_by_exact_path_then_by_the_longest_prefix(string path, string? expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, Resources.Load<string>(path));
        Assert.Equal(expected == null ? [$"Resource not found: {path}"] : [], log.Errors);
    }

    [Fact]
    public void An_asset_of_another_kind_gives_null_and_says_so()
    {
        using var log = new LogCapture();
        // The path exists but holds a string, so the error names both types instead of "not
        // found".
        Assert.Null(Resources.Load<Prefab>("ContentTests/Exact"));
        Assert.Contains("Resource ContentTests/Exact is a String, not a Prefab", log.Errors);
    }
}
