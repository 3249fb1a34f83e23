/*
 * Checks the window's default size for several screen heights, and that a placement file which
 * can't be used loads as null and can then be overwritten and read back.
 */
using Gunyard.Raylib;

namespace Gunyard.Tests.Desktop;

public class WindowPlacementTests
{
    /// <summary>
    /// 90% of 1080 is 972, and 972 * 9 / 16 = 546.75 is cut to 546. For 768 that would be about 691
    /// high, so the 450 x 800 minimum wins although it is taller than the screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 546, 972)]
    [InlineData(2160, 1093, 1944)]
    [InlineData(768, 450, 800)] // a small screen still gets the smallest readable window
    public void The_window_opens_at_the_largest_portrait_size_in_ninety_percent_of_the_screen(int screenHeight, int width, int height) =>
        Assert.Equal((width, height), WindowPlacement.DefaultSize(screenHeight));

    [Theory]
    [InlineData("")]
    [InlineData("10 20 abc 800")]
    [InlineData("10 20 30")]
    [InlineData("10 20 40 60")]
    public void A_damaged_placement_file_means_the_default_placement(string content)
    {
        var path = Path.Combine(Path.GetTempPath(), "gunyard-placement-" + Guid.NewGuid().ToString("N"), WindowPlacement.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        Assert.Null(WindowPlacement.Load(path));
        // The negative X must survive the round trip as well.
        new WindowPlacement(-5, 40, 600, 1066).Save(path);
        Assert.Equal(new WindowPlacement(-5, 40, 600, 1066), WindowPlacement.Load(path));
        Directory.Delete(Path.GetDirectoryName(path)!, true);
    }
}
