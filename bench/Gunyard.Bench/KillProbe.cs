/*
 * Plays KillScene for a fixed number of frames, measures time and allocated bytes around each one,
 * and sorts the frames into groups. A frame that saved goes into the save figures alone, a Retry
 * frame into its step's figures, and the rest into the median and the quiet maximum. Report then
 * formats these groups as one line.
 */
using System.Diagnostics;
using Gunyard.Game.Level;

namespace Gunyard.Bench;

/// <summary>
/// The quick line of kills and deaths: the frames that run, kill, drop corpses and let the hero die must allocate
/// nothing; the frames that save, open the result screen or rebuild the level are counted apart.
/// </summary>
public static class KillProbe
{
    public static string Report()
    {
        using var scene = new KillScene();
        var samples = new List<double>();
        var frames = new int[Enum.GetValues<KillStep>().Length];
        var most = new long[frames.Length];
        int saves = 0, kills = 0;
        long mostSave = 0, mostQuiet = 0;
        int corpsesAtOnce = 0;
        // That is 2700 frames; the scene's warm-up ended on frame 1800, so deaths can fall on its
        // frames 2700, 3600 and 4500.
        for (int i = 0; i < 3 * KillScene.DeathEvery; i++)
        {
            int mark = scene.Level.SaveMark;
            int killed = Player._instance!.killNum;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            var step = scene.Frame();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            corpsesAtOnce = Math.Max(corpsesAtOnce, GameInfo._instance!.deathObjList.Count);
            // Counts frames in which the number rose, so two kills in one frame add one, and a
            // drop adds nothing. It stands before the save check so that a kill on a saving frame
            // still counts.
            if (Player._instance!.killNum > killed) kills++;
            if (scene.Level.SaveMark != mark)
            {
                saves++;
                mostSave = Math.Max(mostSave, bytes);
                continue;
            }
            frames[(int)step]++;
            most[(int)step] = Math.Max(most[(int)step], bytes);
            // Retry frames keep their count and maximum from the lines above but stay out of the
            // median and the quiet maximum.
            if (step == KillStep.Retry) continue;
            samples.Add(ms);
            mostQuiet = Math.Max(mostQuiet, bytes);
        }
        samples.Sort();
        int F(KillStep s) => frames[(int)s];
        long M(KillStep s) => most[(int)s];
        return $"kills and deaths (level 31, a shot at the nearest enemy in view every {KillScene.ShotEvery} frames, the hero struck down every {KillScene.DeathEvery}): "
            + $"median {samples[samples.Count / 2]:0.0000} ms, at most {mostQuiet} bytes in each of {samples.Count} frames "
            + $"({kills} kills, up to {corpsesAtOnce} corpses at once, {F(KillStep.Death)} deaths and {F(KillStep.Dying)} dying frames); "
            + $"apart: {saves} saves at most {mostSave} bytes, {F(KillStep.Retry)} frames from the result to the next attempt at most {M(KillStep.Retry)} bytes";
    }
}
