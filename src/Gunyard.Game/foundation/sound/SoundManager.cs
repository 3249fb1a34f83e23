using System.Collections;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Audio;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Plays every sound of the game by id: one looping music player, one looping footstep player, and effect
/// players that are added whenever all existing ones are busy, then kept for reuse. The switches and the
/// volume live in the save record.
/// </summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public List<SoundInfo> soundInfos = new();
    public SceneObject musicRoot = null!;
    public SceneObject effectRoot = null!;
    public AudioSource musicAudio = null!;
    public AudioSource footAudio = null!;
    public List<AudioSource> effectAudios = new();

    /// <summary>A music row asked for before its clip was made; it starts when the clip arrives.</summary>
    SoundInfo? waitingMusic;

    public float volume
    {
        get => AppData.Instance.volume;
        set
        {
            AppData.Instance.volume = value;
            musicAudio.volume = value;
            footAudio.volume = value;
            foreach (var effect in effectAudios) effect.volume = value;
        }
    }

    public bool isMusicOn
    {
        get => AppData.Instance.isMusicOn;
        set
        {
            AppData.Instance.isMusicOn = value;
            if (!value) musicAudio.Stop();
            else if (!musicAudio.isPlaying) musicAudio.Play();
        }
    }

    /// <summary>Takes effect from the next sound on.</summary>
    public bool isEffectOn
    {
        get => AppData.Instance.isEffectOn;
        set => AppData.Instance.isEffectOn = value;
    }

    protected override void Awake()
    {
        base.Awake();
        musicRoot = SceneObject.Create("MusicRoot", transform);
        musicAudio = NewPlayer(musicRoot, loop: true);
        effectRoot = SceneObject.Create("EffectRoot", transform);
        footAudio = NewPlayer(effectRoot, loop: true);
    }

    /// <summary>
    /// Plays a sound of the table. An effect starts on an idle effect player, <paramref name="_time"/> seconds in;
    /// music replaces the background track unless that track is already the one loaded. <paramref name="callback"/>
    /// runs once the clip's length has passed, only when the sound was started.
    /// </summary>
    public void Play(SoundId id, bool isLoop = false, Action? callback = null, float _time = 0)
    {
        var row = Find(id);
        if (row == null) return;
        bool started = row.type == SoundType.SoundEffect ? PlayEffect(row, isLoop, _time) : PlayMusic(row);
        if (started && callback != null) StartRoutine(AudioCallback(row.clip!.length, callback));
    }

    public void PlayFoot(SoundId id)
    {
        if (!isEffectOn) return;
        var row = Find(id);
        if (row?.clip == null || row.type != SoundType.SoundEffect) return;
        if (footAudio.clip?.name != row.clip.name) footAudio.clip = row.clip;
        footAudio.Play();
    }

    public void PauseFoot() => footAudio.Pause();

    public void UnPauseFoot() => footAudio.UnPause();

    /// <summary>Pauses everything that is switched on (the app went to the background, or an ad plays).</summary>
    public void PauseMusicAudio()
    {
        if (isMusicOn) musicAudio.Pause();
        if (!isEffectOn) return;
        footAudio.Pause();
        foreach (var effect in effectAudios) effect.Pause();
    }

    public void UnPause()
    {
        if (isMusicOn) musicAudio.UnPause();
        if (!isEffectOn) return;
        footAudio.UnPause();
        foreach (var effect in effectAudios) effect.UnPause();
    }

    /// <summary>Hands over a clip made in the background; a track that was waiting for it starts now.</summary>
    public void ClipReady(SoundInfo row, AudioClip clip)
    {
        row.clip = clip;
        if (waitingMusic != row) return;
        waitingMusic = null;
        PlayMusic(row);
    }

    public IEnumerator AudioCallback(float time, Action callback)
    {
        Log.Info("AudioCallback:" + time);
        yield return new WaitForSeconds(time);
        callback();
    }

    SoundInfo? Find(SoundId id)
    {
        foreach (var row in soundInfos)
            if (row.id == id) return row;
        return null;
    }

    bool PlayEffect(SoundInfo row, bool isLoop, float time)
    {
        if (!isEffectOn || row.clip == null) return false;
        var player = IdleEffectPlayer();
        if (player.clip?.name != row.clip.name) player.clip = row.clip;
        player.loop = isLoop;
        player.time = time;
        player.Play();
        return true;
    }

    bool PlayMusic(SoundInfo row)
    {
        if (row.clip != null && musicAudio.clip?.name == row.clip.name) return false;
        waitingMusic = row.clip == null ? row : null;
        musicAudio.clip = row.clip;
        if (row.clip == null || !isMusicOn) return false;
        musicAudio.Play();
        return true;
    }

    AudioSource IdleEffectPlayer()
    {
        foreach (var effect in effectAudios)
            if (!effect.isPlaying) return effect;
        var added = NewPlayer(effectRoot, loop: false);
        effectAudios.Add(added);
        return added;
    }

    /// <summary>New players start at the stored volume, so a lowered volume holds for every sound.</summary>
    AudioSource NewPlayer(SceneObject root, bool loop)
    {
        var player = root.AddComponent<AudioSource>();
        player.loop = loop;
        player.volume = volume;
        return player;
    }
}
