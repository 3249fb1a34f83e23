using Gunyard.Art.Synthesis;
using Gunyard.Engine;
using Gunyard.Engine.Audio;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Every sound of the game, made in code and found by name. A clip is synthesized on first request and
/// kept, so a second game in the same process pays nothing.
/// </summary>
public static class SoundLibrary
{
    static readonly Dictionary<string, Func<SynthBuffer>> recipes = new()
    {
        ["SoundMain"] = MusicLoops.Board,
        ["SoundRun"] = MusicLoops.Level,
        ["UIBtn"] = InterfaceSounds.Button,
        ["Coin"] = RewardSounds.Coin,
        ["Sniper_Shoot"] = GunSounds.SniperShoot,
        ["UnLockTank"] = RewardSounds.UnLockTank,
        ["BuyTank"] = RewardSounds.BuyTank,
        ["Merge"] = RewardSounds.Merge,
        ["Die"] = ImpactSounds.Die,
        ["BoxDown"] = ImpactSounds.BoxDown,
        ["Shooting"] = GunSounds.Shooting,
        ["Boom"] = ImpactSounds.Boom,
        ["StartBtn"] = Stingers.StartBtn,
        ["foot1"] = () => Footsteps.Step(0),
        ["foot2"] = () => Footsteps.Step(1),
        ["foot3"] = () => Footsteps.Step(2),
        ["foot4"] = () => Footsteps.Step(3),
        ["foot5"] = () => Footsteps.Step(4),
        ["foot6"] = () => Footsteps.Step(5),
        ["HeadShoot1"] = ImpactSounds.HeadShoot1,
        ["HeadShoot2"] = ImpactSounds.HeadShoot2,
        ["Daojishi"] = InterfaceSounds.Countdown,
        ["Success"] = Stingers.Success,
        ["Fail"] = Stingers.Fail,
        ["ChangeBullet"] = GunSounds.ChangeBullet,
        ["TurnAudio"] = MiniGameSounds.TurnAudio,
        ["Reward"] = RewardSounds.Reward,
        ["BossStart"] = Stingers.BossStart,
        ["SuccessAnima"] = Stingers.SuccessAnima,
        ["KillBoss"] = Stingers.KillBoss,
        ["Cundang"] = RewardSounds.Checkpoint,
        ["Nice"] = RewardSounds.Nice,
        ["Impossible"] = RewardSounds.Impossible,
        ["PaySkin"] = RewardSounds.PaySkin,
        ["Yes"] = InterfaceSounds.Yes,
        ["ShootingJJQ"] = GunSounds.ShootingJJQ,
        ["ShootingSQ"] = GunSounds.ShootingSQ,
        ["ShootingLDQ"] = GunSounds.ShootingLDQ,
        ["ShootingBQ"] = GunSounds.ShootingBQ,
        ["ShootingXDQ"] = GunSounds.ShootingXDQ,
        ["ShootingCFQ"] = GunSounds.ShootingCFQ,
        ["ShootingJTL"] = GunSounds.ShootingJTL,
        ["GunRoom"] = InterfaceSounds.GunRoom,
        ["SkinRoom"] = InterfaceSounds.SkinRoom,
        ["MainRoom"] = InterfaceSounds.MainRoom,
        ["TurnRoom"] = InterfaceSounds.TurnRoom,
        ["DiceJump"] = MiniGameSounds.DiceJump,
        ["DiceThrow"] = MiniGameSounds.DiceThrow,
        ["DiceTread"] = MiniGameSounds.DiceTread,
        ["Hammer"] = RewardSounds.Hammer,
    };

    /// <summary>One lazily made clip per name; each is made once even when a worker and the main thread ask together.</summary>
    static readonly Dictionary<string, Lazy<AudioClip>> clips =
        recipes.ToDictionary(r => r.Key, r => new Lazy<AudioClip>(() => r.Value().ToClip(r.Key)));

    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>Whether the clip has been made already, so <see cref="Get"/> returns at once.</summary>
    public static bool IsMade(string name) => clips.TryGetValue(name, out var clip) && clip.IsValueCreated;

    /// <summary>The clip of that name, or null (logged) when the game has no such sound.</summary>
    public static AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip.Value;
        Log.Error($"No sound named \"{name}\".");
        return null;
    }
}
