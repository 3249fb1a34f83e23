using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>The level map in the pause panel: which stretch of twenty it shows and how each point is marked.</summary>
public class LevelMapTests
{
    static SceneInfo MapOf(LevelGame game)
    {
        game.Press("PauseBtn");
        return game.Host.Require(nameof(SceneInfo)).GetComponent<SceneInfo>()!;
    }

    static string Marks(PointShow p) => string.Concat(new[] { p.current, p.show_normal, p.normal, p.show_boss, p.boss, p.notBoss, p.passBoss }
        .Select(o => o!.activeInHierarchy ? '1' : '0'));

    [Theory]
    [InlineData(19, 0, 19)]
    [InlineData(20, 20, 0)]
    [InlineData(9, 0, 9)]
    public void The_map_shows_the_stretch_of_the_current_level(int level, int first, int currentAt)
    {
        using var game = new LevelGame().Start(level, d => d.isKillTeach = true).Enter();
        var map = MapOf(game);
        Assert.Equal(first, map.points[0]._index);
        Assert.Equal(first + 19, map.points[19]._index);
        Assert.True(map.points[currentAt].current!.activeSelf);
        Assert.Equal(game.Info.sceneSprites[first / 20], map.currentScene!.sprite);
        Assert.Equal(game.Info.sceneSprites[first / 20 + 1], map.nextScene!.sprite);
    }

    [Fact]
    public void Each_point_is_marked_as_passed_current_or_ahead_and_boss_or_not()
    {
        using var game = new LevelGame().Start(12, d => d.isKillTeach = true).Enter();
        var points = MapOf(game).points;
        // current, show_normal, normal, show_boss, boss, notBoss, passBoss (hierarchy: a mark shows inside its point)
        Assert.Equal("0110000", Marks(points[3]));   // passed normal level
        Assert.Equal("0001101", Marks(points[9]));   // passed boss level
        Assert.Equal("1000000", Marks(points[12]));  // the current level
        Assert.Equal("0100000", Marks(points[15]));  // a normal level ahead
        Assert.Equal("0001010", Marks(points[19]));  // a boss level ahead
    }

    [Fact]
    public void The_current_point_at_list_position_9_or_18_also_shows_its_boss_mark()
    {
        using var game = new LevelGame().Start(18, d => d.isKillTeach = true).Enter();
        var points = MapOf(game).points;
        Assert.True(points[18].current!.activeSelf);
        Assert.True(points[18].notBoss!.activeSelf);
    }
}
