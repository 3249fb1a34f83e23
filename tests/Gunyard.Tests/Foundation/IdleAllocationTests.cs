/*
 * Checks that frames with only looping music to keep up cost no managed memory: one test builds
 * the shell and sound services, starts the music and compares the allocation counter across 600
 * frames.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class IdleAllocationTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    [Fact]
    public void Shell_and_sound_services_allocate_nothing_per_frame_when_idle()
    {
        var host = save.Start();
        new SceneObject("App").AddComponent<App>();
        new SceneObject("EventManager").AddComponent<EventManager>();
        new SceneObject("ConfigManager").AddComponent<ConfigManager>();
        SoundTable.Fill(new SceneObject("SoundManager").AddComponent<SoundManager>());
        host.RunFrames(120);
        SoundManager.Instance.Play(Enums.SoundId.SoundMain, true, null, 0); // the board's music keeps playing

        // These frames absorb first-use allocations, since the check below tolerates not one byte.
        // The counter covers the calling thread only.
        host.RunFrames(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
