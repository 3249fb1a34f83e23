/*
 * Checks delayed calls by counting how often an Owner's action has run after a known number of
 * frames. Setup gives each test a host and a started Owner; the test then queues a call and steps
 * the host, 60 frames to a second.
 */
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

/// <summary>Behaviour.Invoke: a call after some scaled seconds, dropped with its object, free of allocations.</summary>
public class DelayedCallTests
{
    sealed class Owner : Behaviour
    {
        public int calls;
        /// <summary>
        /// Kept as one delegate, so that Invoke, IsInvoking and CancelInvoke are all given the same
        /// action.
        /// </summary>
        public Action Count = null!;
        protected override void Awake() => Count = () => calls++;
    }

    /// <summary>
    /// The caller must dispose the host. The one step lets the owner start before anything is
    /// queued.
    /// </summary>
    static (GameHost host, Owner owner) Setup()
    {
        var host = new GameHost();
        var owner = new SceneObject("Owner").AddComponent<Owner>();
        host.Step();
        return (host, owner);
    }

    [Fact]
    public void A_call_runs_once_when_its_scaled_seconds_have_passed()
    {
        var (host, owner) = Setup();
        using var _ = host;
        owner.Invoke(owner.Count, 0.5f);
        Assert.True(owner.IsInvoking(owner.Count));
        // Half a second is 30 frames, so the call is due on the last one and not on the 29th.
        host.RunFrames(29);
        Assert.Equal(0, owner.calls);
        host.RunFrames(1);
        Assert.Equal(1, owner.calls);
        Assert.False(owner.IsInvoking());

        Time.timeScale = 0;
        owner.Invoke(owner.Count, 0.1f);
        host.RunFrames(30);
        Assert.Equal(1, owner.calls); // stopped time holds it
        Time.timeScale = 1;
        host.RunFrames(7);
        Assert.Equal(2, owner.calls);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_pending_call_is_dropped_when_cancelled_or_its_object_goes(string how)
    {
        var (host, owner) = Setup();
        using var _ = host;
        owner.Invoke(owner.Count, 0.1f);
        switch (how)
        {
            case "cancel": owner.CancelInvoke(owner.Count); break;
            case "deactivate": owner.gameObject.SetActive(false); break;
            case "destroy": SceneObject.Destroy(owner.gameObject); break;
        }
        host.RunFrames(20);
        // Activating again shows that the call was dropped and not merely paused.
        if (how == "deactivate") owner.gameObject.SetActive(true);
        host.RunFrames(20);
        Assert.Equal(0, owner.calls);
    }

    [Fact]
    public void A_call_that_asks_for_another_chains_without_running_twice_in_a_frame_or_allocating()
    {
        var (host, owner) = Setup();
        using var _ = host;
        Action step = null!;
        step = () =>
        {
            owner.calls++;
            owner.Invoke(step, 0);
        };
        // With no delay, each call queues the next for the following frame: 20 frames, 20 calls.
        owner.Invoke(step, 0);
        host.RunFrames(20);
        Assert.Equal(20, owner.calls);

        // The frames above have warmed the queue up, so the next 100 must run without allocating.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(120, owner.calls);
    }
}
