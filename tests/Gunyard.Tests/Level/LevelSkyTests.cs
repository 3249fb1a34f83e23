/*
 * Checks which sky, cloud sprites, fog colour and light rig a level index selects, and that the
 * choice follows the screen being shown. One stretch number indexes bgList, yunList and skyTints
 * alike, so the three lists have to stay in the same order. Light and fog end up in the global
 * RenderSettings, which is why the tests compare those as well as the rigs.
 */
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>The sky and clouds are drawn by the level camera behind the track, picked by the level played.</summary>
public class LevelSkyTests
{
    /// <summary>
    /// The rows pin indexes inside the four stretches: 14 already belongs to stretch 1, and 20 and
    /// 29 both belong to stretch 2, the one lit as night.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(14, 1, true, false)]
    [InlineData(20, 2, true, true)]
    [InlineData(29, 2, true, true)]
    [InlineData(35, 3, true, false)]
    public void Each_stretch_shows_its_sky_clouds_and_light_behind_the_world(int level, int stretch, bool clouds, bool night)
    {
        using var game = new LevelGame().Start(level).Enter();
        var info = game.Info;
        var camera = game.Hero.mainCamera!;

        Assert.True(camera.enabled);
        Assert.Same(camera.backgroundCanvas, info.Bg!.canvas);
        Assert.NotNull(camera.backgroundDrawList);
        Assert.Same(info.bgList[stretch], info.Bg.sprite);
        Assert.All(info.Yun, y => Assert.Equal(clouds, y.gameObject.activeInHierarchy));
        Assert.All(info.Yun, y => Assert.Same(info.yunList[stretch], y.sprite));
        var (nightRig, dayRig) = (info.lighting_night!.GetComponent<LightRig>()!, info.lighting_day!.GetComponent<LightRig>()!);
        // A rig counts as lit when both it and its sun are active, so a rig left on with a dead
        // sun fails here.
        Assert.Equal(night, nightRig.isActiveAndEnabled && nightRig.sun!.isActiveAndEnabled);
        Assert.Equal(!night, dayRig.isActiveAndEnabled && dayRig.sun!.isActiveAndEnabled);
        Assert.True(RenderSettings.fog);
        Assert.Equal(info.skyTints[stretch], RenderSettings.fogColor);
    }

    [Fact]
    public void A_night_level_is_night_only_while_on_screen_and_the_main_screen_keeps_the_day()
    {
        // Start without Enter stops on the main screen, although the night level is already the
        // chosen one.
        using var game = new LevelGame().Start(20);
        var (night, day) = (game.Info.lighting_night!.GetComponent<LightRig>()!, game.Info.lighting_day!.GetComponent<LightRig>()!);
        Assert.True(day.isActiveAndEnabled && !night.isActiveAndEnabled, "the main screen before the level");

        game.Enter();
        Assert.True(night.isActiveAndEnabled && !day.isActiveAndEnabled, "the night level running");

        game.Press("PauseBtn");
        game.Press("ReturnMainBtn");
        game.Host.RunFrames(2);
        Assert.True(game.OnMainScreen);
        Assert.True(day.isActiveAndEnabled && !night.isActiveAndEnabled, "back on the main screen");
        // The active rig alone is not enough: its ambient light must also have been written back
        // to the global settings.
        Assert.Equal(day.ambientLight, RenderSettings.ambientLight);
    }

    [Fact]
    public void Clouds_drift_while_running_and_catch_no_taps()
    {
        using var game = new LevelGame().Start(0).Enter();
        float x = game.Info.Yun[0].transform.localPosition.X;
        game.Host.RunFrames(10);
        // Ten frames move a cloud left by ten times _speed, compared to three decimals because the
        // steps add up in floats.
        Assert.Equal(x - 10 * game.Info._speed, game.Info.Yun[0].transform.localPosition.X, 3);
        Assert.False(game.Info.Yun[0].raycastTarget);
    }
}
