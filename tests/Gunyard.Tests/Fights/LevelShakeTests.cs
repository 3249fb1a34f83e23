/*
 * Checks the light that swells, fades and reappears at random spots, first alone with bounds set
 * by the test and then inside a running level. Both tests sample the image's alpha after each
 * frame and look for exact 0 and 1, so the run must be long enough to hold at least one full
 * cycle.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Level;
using Gunyard.Tests.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class LevelShakeTests
{
    [Fact]
    public void The_flashing_light_grows_fades_slowly_and_comes_back_somewhere_else_in_its_bounds()
    {
        using var game = new TestGame();
        game.Start(1);
        var go = SceneObject.CreateUI("Light", null);
        // Kept inactive while the component, its image and its bounds are filled in, so that it
        // first becomes active with all of them set.
        go.SetActive(false);
        var shake = go.AddComponent<LevelShake>();
        shake.shake = SceneObject.CreateUI("Image", go.transform).AddComponent<Image>();
        (shake.x1, shake.x2, shake.y1, shake.y2) = (-100, 100, 50, 80);
        go.SetActive(true);
        var alphas = new List<float>();
        var spots = new HashSet<(float, float)>();

        for (int frame = 0; frame < 600; frame++)
        {
            game.Host.Step();
            alphas.Add(shake.shake.color.a);
            spots.Add((go.transform.localPosition.X, go.transform.localPosition.Y));
        }

        Assert.Contains(1f, alphas);
        Assert.Contains(0f, alphas);
        // More than one spot proves that the light moves between cycles, and each must lie within
        // -100 to 100 across and 50 to 80 up.
        Assert.True(spots.Count > 1);
        Assert.All(spots, s => Assert.True(s.Item1 is >= -100 and <= 100 && s.Item2 is >= 50 and <= 80));
    }

    [Fact]
    public void The_running_level_twinkles_over_its_diamond_counter()
    {
        using var game = new LevelGame().Start(2).Enter();
        var light = game.Host.ChildrenOfType<LevelShake>().Single();
        var pill = game.Host.Require("DiamondPill");
        var alphas = new HashSet<float>();

        for (int frame = 0; frame < 240; frame++)
        {
            // Only the extremes matter, so the alphas go into a set; 240 frames must contain both
            // a full and an empty moment.
            game.Host.Step();
            alphas.Add(light.shake!.color.a);
        }

        Assert.True(light.isActiveAndEnabled);
        Assert.Same(pill.transform, light.transform.parent);
        Assert.Contains(1f, alphas);
        Assert.Contains(0f, alphas);
    }
}
