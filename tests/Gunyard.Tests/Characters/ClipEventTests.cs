/*
 * Tests that the leap clip raises its two events once per play and on time, whatever the time
 * scale. A receiver on the animated figure adds up scaled time and notes its clock at each event;
 * the tests step the host and then read those lists.
 */
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Characters;

public class ClipEventTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0.05f)]
    [InlineData(2.5f)]
    public void Leap_events_fire_once_per_play_at_their_time_at_any_time_scale(float scale)
    {
        using var host = new GameHost();
        var (rig, animator) = CharacterTestKit.Figure();
        var control = rig.gameObject.AddComponent<CharacterTestKit.AnimaControl>();
        host.Step();
        Time.timeScale = scale;
        try
        {
            for (int play = 1; play <= 2; play++)
            {
                animator.Play("jump1", 0, 0f);
                animator.Update(0f);
                float start = control.clock;
                // Well past the leap's length; a clamped clip must not fire again while it holds its end.
                host.RunUntil(() => control.clock - start >= 2f, "two seconds of scaled time", 5000);
                // The lists are not cleared between plays, so each play must add one entry.
                Assert.Equal(play, control.takeShoot.Count);
                Assert.Equal(play, control.closeShoot.Count);
                // Fired on the first frame that reaches the event's time: late by less than one frame of scaled time.
                float frame = scale / Time.targetFrameRate;
                // At scale 2.5 and 60 frames a second, one frame covers about 0.042 s of scaled
                // time, so the first event may come as late as 0.292.
                Assert.InRange(control.takeShoot[^1] - start, 0.25f - 1e-4f, 0.25f + frame + 1e-4f);
                Assert.InRange(control.closeShoot[^1] - start, 1.0f - 1e-4f, 1.0f + frame + 1e-4f);
            }
        }
        finally
        {
            // The time scale is shared by the whole process, so it is put back even when an
            // assertion fails.
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void Time_scale_zero_holds_the_leap_and_its_events()
    {
        using var host = new GameHost();
        var (rig, animator) = CharacterTestKit.Figure();
        var control = rig.gameObject.AddComponent<CharacterTestKit.AnimaControl>();
        host.Step();
        animator.Play("jump1", 0, 0f);
        Time.timeScale = 0f;
        try
        {
            host.RunFrames(120);
            Assert.Empty(control.takeShoot);
        }
        finally
        {
            Time.timeScale = 1f;
        }
        // Twenty frames at 60 a second make about 0.33 s, past the first event at 0.25.
        host.RunFrames(20);
        Assert.Single(control.takeShoot);
    }
}
