/*
 * Checks when routines advance, what they can wait for and how they end. Setup supplies a running
 * host and a component to own the routines; a test then starts iterators, advances the host by
 * frames and compares logs or flags with what should have happened by then. Frames last 1/60 s, so
 * 60 of them make a real second. Time.timeScale is set after Setup and before the routine starts,
 * so that the whole wait runs at the new scale.
 */
using System.Collections;
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own. It is there because a routine is started on a component and
    /// stops when that component's object is turned off.
    /// </summary>
    sealed class Host : Behaviour { }

    /// <summary>
    /// Steps once so that the owner has been through a frame before a routine starts. The caller
    /// takes over the host and must dispose it, which is what the using line in each test does.
    /// </summary>
    static (GameHost host, Host owner) Setup()
    {
        var host = new GameHost();
        var owner = new SceneObject("R").AddComponent<Host>();
        host.Step();
        return (host, owner);
    }

    [Fact]
    public void Runs_at_once_up_to_the_first_wait_then_once_per_frame()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var frames = new List<int>();
        owner.StartRoutine(EveryFrame(frames, 3));
        // No frame has run since the start, so this entry can only come from StartRoutine itself
        // running up to the first yield.
        Assert.Equal(new[] { Time.frameCount }, frames);
        int start = Time.frameCount;
        host.RunFrames(5);
        // Five frames ran but only three entries exist: the routine ended after its third pass and
        // is not resumed again.
        Assert.Equal(new[] { start, start + 1, start + 2 }, frames);

        static IEnumerator EveryFrame(List<int> log, int count)
        {
            for (int i = 0; i < count; i++)
            {
                log.Add(Time.frameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void Scaled_waits_stretch_with_the_time_scale_and_real_ones_do_not()
    {
        var (host, owner) = Setup();
        using var _ = host;
        bool scaledDone = false, realDone = false;
        Time.timeScale = 0.5f;
        owner.StartRoutine(After(new WaitForSeconds(1f), () => scaledDone = true));
        owner.StartRoutine(After(new WaitForSecondsRealtime(1f), () => realDone = true));

        // After 61 frames about 1.02 real seconds have passed but only 0.51 scaled ones. After 122
        // the scaled time reaches 1.02 too. The odd frame keeps rounding from deciding the result.
        host.RunFrames(61);
        Assert.True(realDone);
        Assert.False(scaledDone);
        host.RunFrames(61);
        Assert.True(scaledDone);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits()
    {
        var (host, owner) = Setup();
        using var _ = host;
        bool done = false;
        Time.timeScale = 0f;
        owner.StartRoutine(After(new WaitForSeconds(0.1f), () => done = true));
        // Two real seconds, twenty times the wait, yet scaled time does not move at all.
        host.RunFrames(120);
        Assert.False(done);
    }

    [Fact]
    public void Waits_until_a_condition_a_nested_routine_and_the_end_of_frame()
    {
        var (host, owner) = Setup();
        using var _ = host;
        bool flag = false;
        var log = new List<string>();
        owner.StartRoutine(Outer());
        host.RunFrames(3);
        // Inner has finished and handed back to Outer, which is now held by the flag.
        Assert.Equal(new[] { "inner" }, log);
        flag = true;
        host.RunFrames(2);
        Assert.Equal(new[] { "inner", "until", "endOfFrame" }, log);

        IEnumerator Outer()
        {
            // Yielding a plain iterator runs it to its end before Outer goes on.
            yield return Inner();
            yield return new WaitUntil(() => flag);
            log.Add("until");
            yield return WaitForEndOfFrame.Instance;
            log.Add("endOfFrame");
        }

        IEnumerator Inner()
        {
            yield return null;
            log.Add("inner");
        }
    }

    [Fact]
    public void Routines_stop_with_their_object_and_a_yielded_routine_is_awaited()
    {
        var (host, owner) = Setup();
        using var _ = host;
        int ticks = 0;
        bool waiterDone = false;
        var counting = owner.StartRoutine(Count());
        var other = new SceneObject("W").AddComponent<Host>();
        // The waiter lives on another object, so turning the owner off stops only the routine it
        // waits for.
        other.StartRoutine(After(counting, () => waiterDone = true));
        host.RunFrames(3);
        // Count never returns by itself, so this is the only thing that ends it. The stopped
        // routine must then report isDone, or the waiter would hang for good.
        owner.gameObject.SetActive(false);
        int at = ticks;
        host.RunFrames(3);
        Assert.Equal(at, ticks);
        Assert.True(counting.isDone);
        Assert.True(waiterDone);

        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends()
    {
        var (host, owner) = Setup();
        using var _ = host;
        using var log = new LogCapture();
        // The yield in Fails puts the exception into the next frame, so it is raised while the
        // host steps. Step has to log it and return normally for the asserts to be reached.
        var r = owner.StartRoutine(Fails());
        host.Step();
        Assert.True(r.isDone);
        Assert.Contains(log.Errors, e => e.Contains("boom"));

        static IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Posted_actions_from_other_threads_run_on_the_main_thread_next_frame()
    {
        var (host, _) = Setup();
        using var __ = host;
        int ranOn = -1;
        var t = new Thread(() => host.Post(() => ranOn = Environment.CurrentManagedThreadId));
        t.Start();
        // After Join the action is surely queued, so -1, which is no thread's id, shows that Post
        // did not run it on the calling thread.
        t.Join();
        Assert.Equal(-1, ranOn);
        host.Step();
        Assert.Equal(host.MainThread, ranOn);
    }

    /// <summary>
    /// Runs the action in the same resume that ends the wait. The wait is typed as object because
    /// timed waits and running routines are both passed in.
    /// </summary>
    static IEnumerator After(object wait, Action then)
    {
        yield return wait;
        then();
    }
}
