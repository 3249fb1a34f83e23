/*
 * Fills a SoundManager from the game's own SoundTable and checks that it has a row for each
 * SoundId and that music, footsteps and a shot play together. The clips are handed over in later
 * frames, so the host has to be run until each row has one before anything is played.
 */
using Enums;
using Gunyard.Art.Synthesis;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class SoundTableTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    [Fact]
    public void The_table_has_a_row_per_id_and_the_game_sounds_play_through_it()
    {
        var host = save.Start();
        var sound = new SceneObject("SoundManager").AddComponent<SoundManager>();
        SoundTable.Fill(sound);

        // Compared as a sequence: a missing, doubled or misplaced row fails.
        Assert.Equal(Enum.GetValues<SoundId>(), sound.soundInfos.Select(r => r.id));
        Assert.All(sound.soundInfos, r => Assert.Equal(r.id is SoundId.SoundMain or SoundId.SoundRun ? SoundType.SoundMusic : SoundType.SoundEffect, r.type));

        // Made at once on this host (or by an earlier test); each clip is handed over at the next frame.
        host.RunUntil(() => sound.soundInfos.All(r => r.clip != null), "the clips handed over from the workers", 1_000_000);
        Assert.All(sound.soundInfos, r => Assert.Equal(r.id.ToString(), r.clip!.name));
        sound.Play(SoundId.SoundMain, true);
        sound.PlayFoot(SoundId.foot4);
        sound.Play(SoundId.ShootingJJQ);
        host.RunSeconds(1);
        // The shot does not loop, so this also needs its clip to last longer than the second just
        // run.
        Assert.True(sound.musicAudio.isPlaying && sound.footAudio.isPlaying && sound.effectAudios[0].isPlaying);
        Assert.True(SoundLibrary.IsMade("SoundRun"));
    }
}
