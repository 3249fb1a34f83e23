/*
 * Takes the pictures made by the game's art classes and judges them by their pixels, using
 * ArtCoverage for opaque share, edge alpha and difference between neighbours. Further tests
 * compare references to show that Get hands out one shared sprite, and compare bytes to show that
 * a new Render matches it. The rest cover loading by resource path and the logged fallbacks, with
 * LogCapture collecting the errors.
 */
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Art;

public class ArtLibraryTests
{
    public static TheoryData<string> IconNames => new(Icons.Names);
    /// <summary>
    /// Range takes a start and a count, so this gives levels 1 to 50 inclusive.
    /// </summary>
    public static TheoryData<int> Levels => new(Enumerable.Range(1, 50));

    [Theory]
    [MemberData(nameof(IconNames))]
    public void Icon_has_a_solid_picture_that_stays_inside_its_texture(string name)
    {
        var texture = Icons.Get(name).texture;
        // Counts pixels with alpha of 128 or more: under 12% the picture is nearly empty, over 90%
        // it is close to a filled square.
        Assert.InRange(ArtCoverage.Solid(texture), 0.12f, 0.9f);
        // A limit of 16 out of 255 rather than 0 lets a faint soft edge touch the border.
        Assert.True(ArtCoverage.EdgeAlpha(texture) < 16, $"{name} is cut off at the texture's edge");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Gun_has_a_solid_picture_that_stays_inside_its_texture(int level)
    {
        var texture = GunIcons.Get(level).texture;
        Assert.Equal((GunIcons.Size, GunIcons.Size), (texture.width, texture.height));
        Assert.InRange(ArtCoverage.Solid(texture), 0.12f, 0.9f);
        Assert.True(ArtCoverage.EdgeAlpha(texture) < 16, $"gun {level} is cut off at the texture's edge");
    }

    [Fact]
    public void Every_gun_looks_different_from_the_levels_next_to_it()
    {
        // A tenth of the pixels is far more than the badge's number alone changes.
        for (int level = 2; level <= 50; level++)
        {
            // A pixel counts when some colour channel, seen over white, differs by more than 40,
            // so slight shading changes do not help a gun pass.
            float difference = ArtCoverage.Difference(GunIcons.Get(level - 1).texture, GunIcons.Get(level).texture);
            Assert.True(difference > 0.1f, $"guns {level - 1} and {level} differ in only {difference:P0} of their pixels");
        }
    }

    [Fact]
    public void Skin_portraits_and_dice_faces_are_solid()
    {
        for (int i = 0; i < SkinIcons.Count; i++)
        {
            Assert.InRange(ArtCoverage.Solid(SkinIcons.Get(i).texture), 0.5f, 0.9f);
            Assert.True(ArtCoverage.EdgeAlpha(SkinIcons.Get(i).texture) < 16);
        }
        // Faces must fill almost the whole texture, so unlike the portraits they get no check for
        // a clear edge.
        for (int value = 1; value <= 6; value++) Assert.True(ArtCoverage.Solid(DiceFaces.Get(value).texture) > 0.97f);
    }

    [Fact]
    public void Sliced_sprites_leave_a_middle_to_stretch()
    {
        foreach (var name in UiSprites.Names)
        {
            var sprite = UiSprites.Get(name);
            var b = sprite.border;
            // The width must keep at least some middle between the borders, while top and bottom
            // borders may use up the full height.
            Assert.True(b.X + b.Z < sprite.rect.width && b.Y + b.W <= sprite.rect.height, $"{name}'s border covers the whole picture");
            // Visible counts alpha from 32 up, so a translucent panel that Solid would miss still
            // registers.
            Assert.True(ArtCoverage.Visible(sprite.texture) > 0.05f, $"{name} is empty");
        }
    }

    [Fact]
    public void Pictures_are_drawn_once_and_then_shared()
    {
        // Assert.Same compares references, so an equal picture drawn a second time would fail.
        Assert.Same(Icons.Get("coin"), Icons.Get("coin"));
        Assert.Same(GunIcons.Get(12), GunIcons.Get(12));
        Assert.Same(UiSprites.Button(ButtonColor.Green), UiSprites.Button(ButtonColor.Green));
        Assert.NotSame(UiSprites.Button(ButtonColor.Green), UiSprites.Button(ButtonColor.Red));
        Assert.Same(UiSprites.Backdrop, UiSprites.Backdrop);
        Assert.Same(SkinIcons.Get(3), SkinIcons.Get(3));
        Assert.Same(DiceFaces.Get(6), DiceFaces.Get(6));
        Assert.Same(GunIcons.GiftBox, GunIcons.GiftBox);
    }

    [Fact]
    public void Unit_pictures_are_served_under_TankSprites()
    {
        using var host = new GameHost();
        GunIcons.RegisterResources();
        // Capturing starts after the registration, so the errors checked below come from the loads
        // alone.
        using var log = new LogCapture();
        Assert.Same(GunIcons.Get(7), Resources.Load<Sprite>("TankSprites/7"));
        Assert.Null(Resources.Load<Sprite>("TankSprites/seven"));
        Assert.Contains(log.Errors, e => e.Contains("TankSprites/seven"));
    }

    [Fact]
    public void Unknown_names_log_and_fall_back()
    {
        using var log = new LogCapture();
        Assert.Same(Icons.Get("star"), Icons.Get("no-such-icon"));
        Assert.Same(GunIcons.Get(1), GunIcons.Get(0));
        // One error for the unknown icon and one for level 0; a fallback that stayed silent or
        // logged twice would break the count.
        Assert.Equal(2, log.Errors.Count());
    }

    [Fact]
    public void Every_picture_drawn_afresh_is_the_one_kept()
    {
        // What drawing it all costs the loading screen is measured by the benchmarks (ArtBenchmarks, "quick").
        static void Same(Texture2D fresh, Sprite kept) =>
            Assert.True(fresh.pixels.AsSpan().SequenceEqual(kept.texture.pixels), $"{fresh.name} comes out differently");

        // Fails if drawing depends on what was drawn earlier, or if something has since altered
        // the shared pixels.
        foreach (var name in Icons.Names) Same(Icons.Render(name), Icons.Get(name));
        foreach (var name in UiSprites.Names) Same(UiSprites.Render(name), UiSprites.Get(name));
        for (int level = 1; level <= 50; level++) Same(GunIcons.Render(level), GunIcons.Get(level));
    }
}
