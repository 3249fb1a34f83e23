using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>One shot per gun type, plus the enemy's rifle and the reload.</summary>
static class GunSounds
{
    /// <summary>"SQ", pistol: a tight crack with a short body.</summary>
    static readonly Gunshot Pistol = new(0.4f, 0.8f, 3000, 0.008f, 1, 1300, 0.05f, 0.6f, 190, 70, 0.06f, 0.15f);

    /// <summary>"CFQ", submachine gun: light and snappy, made to repeat fast.</summary>
    static readonly Gunshot Submachine = new(0.25f, 0.9f, 4200, 0.005f, 0.8f, 1900, 0.028f, 0.35f, 240, 120, 0.03f, 0.08f);

    /// <summary>"JJQ", sniper: a hard crack, a deep boom and a long echo off the hills.</summary>
    static readonly Gunshot Sniper = new(1.4f, 1, 2500, 0.012f, 1.2f, 900, 0.09f, 0.9f, 130, 42, 0.13f, 0.3f);

    /// <summary>"BQ", rifle: heavier and darker than the pistol, with a longer roll off the walls.</summary>
    static readonly Gunshot Rifle = new(0.9f, 0.9f, 3000, 0.009f, 1.1f, 850, 0.1f, 0.8f, 150, 50, 0.13f, 0.3f);

    /// <summary>"XDQ", shotgun: a wide, dark blast.</summary>
    static readonly Gunshot Shotgun = new(0.8f, 0.5f, 2500, 0.01f, 1.4f, 700, 0.13f, 1, 95, 38, 0.15f, 0.25f);

    /// <summary>"LDQ", grenade launcher: no crack, a hollow "thoomp".</summary>
    static readonly Gunshot Launcher = new(0.6f, 0.1f, 3000, 0.004f, 0.5f, 420, 0.06f, 1.2f, 170, 60, 0.11f, 0.15f);

    /// <summary>"JTL", gatling: a very short, buzzy round.</summary>
    static readonly Gunshot Gatling = new(0.14f, 0.7f, 5000, 0.004f, 0.7f, 2300, 0.018f, 0.3f, 260, 150, 0.02f, 0.05f);

    /// <summary>The generic shot of a gun row without a type.</summary>
    static readonly Gunshot Plain = new(0.5f, 0.85f, 3500, 0.008f, 1, 1150, 0.06f, 0.6f, 175, 62, 0.07f, 0.18f);

    /// <summary>The enemy's rifle, heard from across the field: duller, with more room.</summary>
    static readonly Gunshot EnemyRifle = new(1.0f, 0.8f, 2500, 0.01f, 1.1f, 800, 0.09f, 0.8f, 140, 50, 0.1f, 0.35f, Muffle: 1800);

    public static SynthBuffer Shot(Gunshot gun, int seed) => Sfx.Finish(gun.Render(seed), 0.85f, gun.Reverb);

    public static SynthBuffer ShootingSQ() => Shot(Pistol, 201);
    public static SynthBuffer ShootingCFQ() => Shot(Submachine, 211);
    public static SynthBuffer ShootingBQ() => Shot(Rifle, 231);
    public static SynthBuffer Shooting() => Shot(Plain, 241);
    public static SynthBuffer SniperShoot() => Shot(EnemyRifle, 251);

    public static SynthBuffer ShootingJJQ()
    {
        var b = Sniper.Render(221);
        new Echo(0.23f, 0.35f).Apply(b, 0.35f);
        return Sfx.Finish(b, 0.85f, Sniper.Reverb, roomSize: 1.4f);
    }

    /// <summary>The blast, then the pump racking the next shell.</summary>
    public static SynthBuffer ShootingXDQ()
    {
        var b = Shotgun.Render(261);
        Sfx.Click(b, 0.42f, 0.35f, 1800, 262, 0.012f);
        Sfx.Click(b, 0.56f, 0.45f, 2400, 263, 0.01f);
        return Sfx.Finish(b, 0.85f, Shotgun.Reverb);
    }

    /// <summary>The thoomp and the tube's hollow pop.</summary>
    public static SynthBuffer ShootingLDQ()
    {
        var b = Launcher.Render(271);
        Synth.Tone(b, new Note(0, 0.08f, 620, 0.35f, Envelope.Hit(0.07f)) { GlideTo = 300, GlideTau = 0.05f }, Timbres.Hollow);
        return Sfx.Finish(b, 0.85f, Launcher.Reverb);
    }

    /// <summary>The round and the whine of the spinning barrels.</summary>
    public static SynthBuffer ShootingJTL()
    {
        var b = Gatling.Render(281);
        Synth.Osc(b, new Note(0, 0.12f, 190, 0.25f, Envelope.Held(0.005f, 0.02f, 0.8f)), WaveShape.Saw, FilterSweep.Fixed(FilterMode.Band, 900, 2));
        return Sfx.Finish(b, 0.85f, Gatling.Reverb);
    }

    /// <summary>Magazine out, slide back, magazine in: "click, shhk, clack".</summary>
    public static SynthBuffer ChangeBullet()
    {
        var b = new SynthBuffer(0.55f);
        Sfx.Click(b, 0, 0.8f, 3200, 291, 0.006f);
        Synth.Strike(b, 0, 0.02f, 2100, 0.3f, 0.02f, Timbres.Metal);
        Synth.Noise(b, new Note(0.13f, 0.07f, 0, 0.35f, new Envelope(0.02f, 0.04f)), 292, new FilterSweep(FilterMode.Band, 1500, 4500, 0.05f, 1.5f));
        Sfx.Click(b, 0.32f, 1, 2000, 293, 0.009f);
        Synth.Strike(b, 0.32f, 0.04f, 1500, 0.4f, 0.04f, Timbres.Metal);
        Sfx.Thud(b, 0.32f, 0.3f, 160, 0.03f, 294);
        return Sfx.Finish(b, 0.75f, reverb: 0.08f);
    }
}
