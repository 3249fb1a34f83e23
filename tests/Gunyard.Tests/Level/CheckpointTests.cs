/*
 * Plays level 4 past its relive points and checks the saved index, the refill, the marker and the
 * sounds that go with them. The saved _index names the next relive point to pass, so the hero
 * stands at the point before it when an attempt begins. Later tests leave the attempt through the
 * pause menu or restart the program to see what survives. The last ones cover winning and values
 * out of range.
 */
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Checkpoints on level 4 (stages of 6, 5 and 6 bullets): what passing each relive point does and what it saves.</summary>
public class CheckpointTests
{
    const int Level4 = 3;

    /// <summary>
    /// Plays on until the hero is 0.1 beyond the point's x, so the point has been crossed and not
    /// merely reached. PlayUntil also shoots on the way, so bulletNum can change before the point.
    /// </summary>
    static void RunPast(LevelGame game, int relive) =>
        game.PlayUntil(() => game.Hero.transform.position.X >= game.Roads.reliveList[relive].position.X + 0.1f, $"relive point {relive}");

    [Fact]
    public void Relive_point_0_passes_silently_and_a_later_one_refills_reloads_marks_and_saves()
    {
        using var game = new LevelGame().Start(Level4).Enter();
        game.Host.RunFrames(2);

        // Point 0 lies at the start and is passed on entering, which moves the index from 0 to 1
        // with no marker and no sound.
        Assert.Equal(1, game.Data._index);
        Assert.Equal(6, game.Hero.bulletNum);
        Assert.Empty(game.Info.cundangList);
        Assert.Equal(0, game.Sounds.Count("Cundang") + game.Sounds.Count("ChangeBullet"));

        // Lowering the count to 2 makes the later 5 provable as the second stage's refill and not
        // a remainder of the first stage's 6.
        game.Hero.bulletNum = 2;
        var booth = game.Roads.reliveList[1].GetChild(0).gameObject.GetComponent<Phonebooth>()!;
        Assert.False(booth.IsPassed);
        RunPast(game, 1);

        Assert.Equal(2, game.Data._index);
        Assert.Equal(5, game.Hero.bulletNum);
        Assert.Equal(5, game.Hud.UIbulletInfos.Count);
        Assert.Equal(1, game.Sounds.Count("Cundang"));
        Assert.Equal(1, game.Sounds.Count("ChangeBullet"));
        var marker = Assert.Single(game.Info.cundangList);
        Assert.Equal(game.Roads.reliveList[1].position + new System.Numerics.Vector3(1.5f, 1.05f, 0.8f), marker.transform.position);
        Assert.True(booth.IsPassed);
    }

    [Fact]
    public void The_next_attempt_and_a_restart_of_the_program_start_at_the_last_checkpoint()
    {
        using var game = new LevelGame().Start(Level4).Enter();
        RunPast(game, 1);
        var checkpoint = game.Roads.reliveList[1].position;

        // Leaving through the pause menu ends the attempt and sets up the next one at once, so the
        // hero can be checked before Enter is called.
        game.Press("PauseBtn");
        game.Press("ReturnMainBtn");
        Assert.Equal(2, game.Data._index);
        Assert.Equal(checkpoint, game.Hero.transform.position);
        Assert.Equal(5, game.Hero.bulletNum);

        // After a restart the index can only come from saved data. The booth of the passed point
        // must already read as passed, although the hero did not run by it this time.
        game.Restart();
        Assert.Equal(2, game.Data._index);
        Assert.Equal(checkpoint, game.Hero.transform.position);
        Assert.True(game.Roads.reliveList[1].GetChild(0).gameObject.GetComponent<Phonebooth>()!.IsPassed);
        game.Enter();
        Assert.Equal(5, game.Hud.UIbulletInfos.Count);
    }

    [Fact]
    public void The_next_attempt_shows_the_marker_of_an_earlier_one_afresh_at_its_checkpoint()
    {
        using var game = new LevelGame().Start(Level4).Enter();
        RunPast(game, 1);
        var marker = Assert.Single(game.Info.cundangList);
        // Eighty frames let the marker begin to fade, so the later check for an alpha of 1 proves
        // a reset.
        game.Host.RunFrames(80);
        Assert.True(marker.GetComponent<CundangAnima>()!.material.color.a < 1);

        game.Press("PauseBtn");
        game.Press("ReturnMainBtn");
        Assert.Empty(game.Info.cundangList);
        Assert.False(marker.activeSelf);
        game.Enter();
        RunPast(game, 2);
        game.Host.RunFrames(2);

        // The same object is reused for the next checkpoint, so its position, alpha and fade time
        // must all start afresh.
        Assert.Same(marker, Assert.Single(game.Info.cundangList));
        Assert.True(marker.activeSelf);
        Assert.Equal(game.Roads.reliveList[2].position + new System.Numerics.Vector3(1.5f, 1.05f, 0.8f), marker.transform.position);
        var fade = marker.GetComponent<CundangAnima>()!;
        Assert.Equal(1, fade.material.color.a);
        Assert.True(fade.t < 5);
    }

    [Fact]
    public void A_win_resets_the_checkpoint_and_advances_the_level()
    {
        using var game = new LevelGame().Start(Level4, d => d.MaxPoint = Level4).Enter();
        game.PlayUntil(() => !game.Running, "the finish");

        Assert.True(game.Hero.isPass);
        Assert.Equal(0, game.Data._index);
        Assert.Equal(Level4 + 1, game.Data.CurrentPoint);
        Assert.Equal(Level4 + 1, game.Data.MaxPoint);
    }

    /// <summary>
    /// With 40 templates the last index is 39, so 39 + 1 wraps to 0. In the third case an old level
    /// is replayed: 12 becomes 13 and MaxPoint stays 39.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(39, 39, 0)]
    [InlineData(39, 12, 13)]
    public void Winning_advances_to_the_next_level_and_past_the_last_template_back_to_the_first(int max, int current, int next)
    {
        var data = new Gunyard.Game.Foundation.AppData { MaxPoint = max, CurrentPoint = current };
        Player.Advance(data, 40);
        Assert.Equal(next, data.CurrentPoint);
        // MaxPoint rises only when the level won was the furthest one and is not the last
        // template; winning 2 with a maximum of 2 gives 3.
        Assert.Equal(max == current && max < 39 ? max + 1 : max, data.MaxPoint);
    }

    [Fact]
    public void A_saved_index_beyond_the_track_and_the_progress_fill_are_kept_in_range()
    {
        using var game = new LevelGame().Start(Level4, d => d._index = 99).Enter();
        var relives = game.Roads.reliveList;
        // A saved 99 is brought down to the last relive index. The hero then starts one point
        // earlier, at relives[^2], because the index names the point still ahead.
        Assert.Equal(relives.Count - 1, game.Hero._index);
        Assert.Equal(relives[^2].position, game.Hero.transform.position);
        Assert.Equal(6, game.Hero.bulletNum);

        var fill = game.Hud.sliderList[game.Hud._index];
        // An x of -5 lies before the start and twice the end position lies beyond the finish, so
        // the fill is tested past both of its limits, 0 and 1.
        game.Hero.transform.position = new System.Numerics.Vector3(-5, 0, 0);
        game.Host.Step();
        Assert.Equal(0, fill.fillAmount);
        game.Hero.gameStart = false;
        game.Hero.transform.position = game.Roads.End!.position * 2;
        game.Host.Step();
        Assert.Equal(1, fill.fillAmount);
    }
}
