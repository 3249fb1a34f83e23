/*
 * Warms a level up until the hero passes X 60, then steps it 400 frames one at a time and reads
 * the thread's allocation counter around each step. A frame that allocated anything is listed by
 * number and size, and the list becomes the failure message.
 */
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

public class LevelAllocationTests
{
    [Fact]
    public void A_running_and_leaping_level_allocates_nothing_per_frame_once_its_pools_are_warm()
    {
        using var game = new LevelGame().Start(30, d => d.isKillTeach = true).Enter();
        game.PlayUntil(() => game.Hero.transform.position.X > 60, "the first stretch");
        var allocating = new List<string>();
        int leapFrames = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Building this text allocates too, but after the second reading, so it is not charged
            // to a frame.
            if (bytes > 0) allocating.Add($"frame {frame}: {bytes} bytes");
            if (game.Hero.isJump) leapFrames++;
        }
        Assert.True(leapFrames > 100, "the measured stretch has leaps");
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
    }
}
