/*
 * Checks the dispatcher that brings work from other threads onto the main thread. VxThread.post
 * runs an action at once when called on the main thread and otherwise queues it for a batch run by
 * a later frame. The tests post through OnOtherThread, which joins its thread, so an action is
 * already queued when the next frame is stepped by hand.
 */
using System.Runtime.InteropServices;
using Gunyard.Tests.Support;
using vexa;

namespace Gunyard.Tests.Sdk;

public class VexaDispatcherTests
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void TestCallback(int thread, int seq);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void PostFromThreads(int threads, int perThread, IntPtr callback);

    [Fact]
    public void Post_runs_at_once_on_the_main_thread_and_in_the_next_frame_from_another()
    {
        using var game = new VexaTestGame();
        var ran = new List<string>();

        VxThread.post(() => ran.Add("main"));
        Assert.Equal(["main"], ran);

        VexaTestGame.OnOtherThread(() => VxThread.post(() => ran.Add(game.Host.IsMainThread ? "queued" : "off main")));
        Assert.Equal(["main"], ran);
        game.Host.Step();
        Assert.Equal(["main", "queued"], ran);
    }

    [Fact]
    public void Actions_posted_while_a_batch_runs_wait_for_a_later_batch()
    {
        using var game = new VexaTestGame();
        var ran = new List<string>();
        // The inner post needs a thread of its own, because from the main thread it would run at
        // once. The join inside the running action guarantees that it is queued before the batch
        // ends.
        VexaTestGame.OnOtherThread(() => VxThread.post(() =>
        {
            ran.Add("first");
            VexaTestGame.OnOtherThread(() => VxThread.post(() => ran.Add("posted meanwhile")));
        }));

        game.Host.Step();
        Assert.Equal(["first"], ran);
        game.Host.Step();
        Assert.Equal(["first", "posted meanwhile"], ran);
    }

    [Fact]
    public void A_failing_action_ends_its_batch_and_is_logged()
    {
        using var game = new VexaTestGame();
        using var log = new LogCapture();
        var ran = new List<string>();
        VexaTestGame.OnOtherThread(() =>
        {
            // Both actions are queued before any frame runs, so they share a batch and the throw
            // takes the second one down with it.
            VxThread.post(() => throw new InvalidOperationException("broken action"));
            VxThread.post(() => ran.Add("dropped"));
        });

        // The second frame shows that the remaining action is dropped and not merely postponed.
        game.Host.RunFrames(2);

        Assert.Empty(ran);
        Assert.Contains(log.Errors, line => line.Contains("broken action"));
    }

    [Fact]
    public void Initialised_from_a_worker_thread_it_warns_and_queues_every_post()
    {
        using var game = new VexaTestGame(start: false);
        using var log = new LogCapture();

        VexaTestGame.OnOtherThread(VxThread.init);
        Assert.True(log.Contains("Trying to Init a WorkerThread as the MainThread! "));

        bool ran = false;
        // This thread is not the one that init recorded, so even a post from here has to wait for
        // a frame.
        VxThread.post(() => ran = true);
        Assert.False(ran);
        game.Host.RunUntil(() => ran, "the queued action", maxFrames: 3);
        Assert.NotNull(game.Host.FindObject("MainThreadDispatchHelper"));
    }

    [Fact]
    public void Callbacks_from_eight_native_threads_all_arrive_once_in_order_on_the_main_thread()
    {
        const int threads = 8, perThread = 1250;
        using var game = new VexaTestGame();
        var received = new List<(int Thread, int Seq, bool OnMain)>();
        TestCallback callback = (thread, seq) =>
        {
            lock (received) received.Add((thread, seq, game.Host.IsMainThread));
        };
        var post = VxNative.Resolve<PostFromThreads>("Vexa_Test_postFromThreads");

        post(threads, perThread, Marshal.GetFunctionPointerForDelegate(callback));
        game.RunUntil(() => received.Count >= threads * perThread, "every native callback");
        game.Host.RunFrames(10);
        // The native side holds only a function pointer, which does not keep the delegate alive;
        // collected early, it would leave later callbacks calling freed code.
        GC.KeepAlive(callback);

        Assert.Equal(threads * perThread, received.Count);
        Assert.All(received, r => Assert.True(r.OnMain));
        // Order is promised only within one thread: each must deliver 0 to 1249, however the eight
        // are interleaved in the 10,000 calls.
        for (int t = 0; t < threads; t++)
            Assert.Equal(Enumerable.Range(0, perThread), received.Where(r => r.Thread == t).Select(r => r.Seq));
    }
}
