using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib;
using Gunyard.Raylib.Fonts;
using Gunyard.Raylib.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Desktop;

/// <summary>The window's bookkeeping that needs no window: baking rules, atlas places, mipmaps, frame figures.</summary>
public class WindowPartsTests
{
    [Theory]
    [InlineData(0.625f, 0.625f, 0.625f, false)] // shown as baked
    [InlineData(0.625f, 0.70f, 0.69f, false)] // growing by less than a fifth: not every frame
    [InlineData(0.625f, 0.80f, 0.78f, true)] // grown a fifth or more
    [InlineData(0.625f, 0.40f, 0.42f, true)] // shrunk as much
    [InlineData(0.625f, 0.70f, 0.70f, true)] // come to rest at another size: sharp again
    [InlineData(0.625f, 0.628f, 0.628f, false)] // at rest within a hundredth
    [InlineData(0f, 0.625f, 0.625f, true)] // never baked
    public void A_baked_label_is_painted_again_when_its_size_moved_on(float baked, float now, float before, bool stale) =>
        Assert.Equal(stale, BakeScale.IsStale(baked, now, before));

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="work"/> seconds (frame <paramref name="hitchFrame"/> <paramref name="hitch"/> long) on the cap; the seconds they took.</summary>
    static double Run(FrameSchedule schedule, int frames, double work, double oversleep, double hitch = 0, int hitchFrame = 50)
    {
        const double period = 1.0 / 60;
        double now = 0;
        schedule.Start(now);
        for (int frame = 0; frame < frames; frame++)
        {
            now += frame == hitchFrame && hitch > 0 ? hitch : work;
            double wait = schedule.WaitFor(now, period);
            if (wait > 0) now += wait + oversleep;
        }
        return now;
    }

    [Fact]
    public void The_frame_cap_keeps_sixty_a_second_when_its_sleeps_overshoot_or_a_frame_hitches()
    {
        const double period = 1.0 / 60;
        Assert.InRange(Run(new FrameSchedule(), 600, work: 0.008, oversleep: 0.003) / 600, period - 0.0002, period + 0.0002);
        // A 60 ms loading step, a 45 ms first frame, or 150 ms of set-up and first frame together, is made up by the
        // frames after it: 100 frames still take 100 periods.
        Assert.InRange(Run(new FrameSchedule(), 100, work: 0.006, oversleep: 0.001, hitch: 0.06), 100 * period - 0.002, 100 * period + 0.002);
        Assert.InRange(Run(new FrameSchedule(), 100, work: 0.006, oversleep: 0.001, hitch: 0.045, hitchFrame: 0), 100 * period - 0.002, 100 * period + 0.002);
        Assert.InRange(Run(new FrameSchedule(), 100, work: 0.006, oversleep: 0.001, hitch: 0.15, hitchFrame: 0), 100 * period - 0.002, 100 * period + 0.002);
    }

    [Fact]
    public void What_the_timer_is_paused_for_such_as_a_scripts_screenshot_is_left_out_of_the_frame_figures()
    {
        var clock = new ManualClock();
        using var host = new GameHost(new HostOptions { Clock = clock });
        host.MarkInteractive();
        var timer = new FrameTimer(clock);
        var picture = Array.Empty<byte>();
        for (int frame = 0; frame < 3; frame++)
        {
            timer.Begin();
            clock.Advance(0.010);
            timer.Pause();
            clock.Advance(0.120); // a full-canvas picture written to a file
            picture = new byte[4096];
            timer.Resume();
            clock.Advance(0.002);
            timer.End(host);
        }

        using var log = new LogCapture();
        timer.Report();
        string report = string.Join("\n", log.Lines.Select(l => l.Text));
        Assert.True(log.Contains("work median 12.00 ms, 95th percentile 12.00 ms, worst 12.00 ms"), report);
        Assert.True(log.Contains("Allocated after the interactive frame: 0 bytes per frame (0 bytes in 0 of 2 frames"), report);
        Assert.Equal(4096, picture.Length);
    }

    [Fact]
    public void After_a_long_stall_the_frame_cap_starts_over_instead_of_a_burst_of_frames()
    {
        const double period = 1.0 / 60;
        var schedule = new FrameSchedule();
        double now = Run(schedule, 10, work: 0.008, oversleep: 0);
        now += 0.25; // the window was dragged
        Assert.Equal(0, schedule.WaitFor(now, period));
        Assert.Equal(period, schedule.WaitFor(now, period), 6);
    }

    [Fact]
    public void The_shelf_packer_fills_rows_without_overlap_and_says_when_it_is_full()
    {
        var packer = new ShelfPacker(100, 50, gap: 1);
        var placed = new List<(int X, int Y, int W, int H)>();
        while (packer.TryPlace(30, 20, out int x, out int y)) placed.Add((x, y, 30, 20));

        Assert.Equal(new[] { (0, 0), (31, 0), (62, 0), (0, 21), (31, 21), (62, 21) }, placed.Select(p => (p.X, p.Y)));
        foreach (var a in placed)
            foreach (var b in placed)
                Assert.True(a == b || a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y);
        Assert.False(packer.TryPlace(200, 5, out _, out _));
        packer.Clear();
        Assert.True(packer.TryPlace(30, 20, out int x0, out int y0) && (x0, y0) == (0, 0));
    }

    [Fact]
    public void Mipmaps_halve_down_to_one_pixel_and_average_colour_by_alpha()
    {
        // 4 x 2: left half opaque red beside clear green, right half opaque blue.
        byte[] pixels =
        {
            255, 0, 0, 255, 0, 255, 0, 0, 0, 0, 255, 255, 0, 0, 255, 255,
            255, 0, 0, 255, 0, 255, 0, 0, 0, 0, 255, 255, 0, 0, 255, 255,
        };
        Assert.Equal(3, MipChain.Levels(4, 2));
        var chain = new byte[MipChain.TotalBytes(4, 2)];
        Assert.Equal((8 + 2 + 1) * 4, chain.Length);
        MipChain.Build(pixels, 4, 2, chain);

        Assert.Equal(pixels, chain[..32]);
        Assert.Equal(new byte[] { 255, 0, 0, 128, 0, 0, 255, 255 }, chain[32..40]); // the clear green adds no colour
        Assert.Equal(new byte[] { 85, 0, 170, 192 }, chain[40..44]);
    }

    [Fact]
    public void Frame_figures_keep_median_percentile_and_the_worst_frame()
    {
        var stats = new FrameStats();
        for (int frame = 1; frame <= 100; frame++) stats.Add(frame == 1 ? 400 : frame % 10 == 0 ? 20 : 5, frame);

        Assert.Equal(5.0, stats.Percentile(0.5), 1);
        Assert.Equal(20.0, stats.Percentile(0.95), 1);
        Assert.Equal((400.0, 1), (stats.worstMs, stats.worstFrame));
        Assert.Contains("worst 400.00 ms (frame 1)", stats.Summary());
    }

    [Fact]
    public void The_text_cache_hands_out_one_string_per_text()
    {
        var cache = new TextCache(capacity: 2);
        var first = cache.Get("+1.5K".AsSpan());
        Assert.Same(first, cache.Get(new[] { '+', '1', '.', '5', 'K' }));
        cache.Get("+3.0K".AsSpan());
        cache.Get("+6.0K".AsSpan()); // full: starts over
        Assert.Equal(1, cache.count);
        Assert.Equal("", cache.Get(ReadOnlySpan<char>.Empty));
    }
}
