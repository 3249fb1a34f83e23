using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// The level showcase, built only from engine pieces: a stretch of track under a sky, a running hero with two
/// guns and its aim line ricocheting off steel, enemies that turn and aim at it and fire, drums that topple when
/// pushed, a weight dropping on its chain, an enemy falling as a ragdoll, torches, world text, and day or night
/// light. It starts over when the hero reaches the end.
/// </summary>
public sealed class LevelShowcase : Behaviour
{
    public const string SceneName = "LevelShowcase";
    const int Seed = 1234;

    readonly List<ShowcaseEnemy> enemies = new();
    ShowcaseDrums drums = null!;
    ShowcaseWeight weightOnChain = null!;
    LightRig day = null!;
    LightRig night = null!;
    ShowcaseSky sky = null!;

    public ShowcaseHero hero { get; private set; } = null!;
    public Camera levelCamera { get; private set; } = null!;
    public ShowcaseBullets bullets { get; private set; } = null!;
    public ShowcaseAimLine aimLine { get; private set; } = null!;
    public ShowcaseDrums drumCluster => drums;
    public ShowcaseWeight weight => weightOnChain;
    public IReadOnlyList<ShowcaseEnemy> enemyList => enemies;
    public bool isNight => night.enabled;
    public int characterCount => enemies.Count + 1;
    public int colliderCount { get; private set; }
    public int effectCount { get; private set; }

    /// <summary>Frames of one lap of the hero at full size (about 33 s), with some to spare.</summary>
    public const int LapFrames = 2100;

    /// <summary>Registers the showcase scene and loads it, by day or by night.</summary>
    public static LevelShowcase Load(GameHost host, bool startAtNight = false, ShowcaseSize? size = null)
    {
        LevelShowcase? built = null;
        host.Scenes.Register(SceneName, _ => built = Build(size ?? ShowcaseSize.Full, startAtNight));
        host.Scenes.LoadScene(SceneName);
        return built!;
    }

    /// <summary>
    /// Plays one lap unseen while loading (the logic alone takes well under a second), so every kill, topple and
    /// drop has happened once and the pools and buffers have their sizes; then the run starts over from the top.
    /// </summary>
    public void WarmUp(GameHost host)
    {
        var renderer = host.Renderer;
        host.Renderer = null;
        for (int i = 0; i < LapFrames; i++) host.Step();
        host.Renderer = renderer;
        Restart();
    }

    public static LevelShowcase Build(ShowcaseSize size, bool startAtNight)
    {
        var random = new GameRandom(Seed);
        Physics.IgnoreLayerCollision(ShowcaseLayers.Bullet, ShowcaseLayers.Enemy);
        Physics.IgnoreLayerCollision(ShowcaseLayers.Bullet, ShowcaseLayers.Bullet);
        Physics.IgnoreLayerCollision(ShowcaseLayers.Bullet, ShowcaseLayers.Corpse);
        // The hero runs on through the fallen rather than shoving them down the road.
        Physics.IgnoreLayerCollision(ShowcaseLayers.Hero, ShowcaseLayers.Corpse);
        var root = new SceneObject("Level");
        var showcase = root.AddComponent<LevelShowcase>();
        var track = ShowcaseTrack.Build(root.transform, random);
        ShowcaseTrack.Finish(track, ShowcaseTrack.End - 24);
        showcase.bullets = ShowcaseBullets.Create(root.transform, size.Bullets);
        showcase.hero = ShowcaseHero.Create(root.transform);
        ShowcaseEffects.Dust(showcase.hero.transform);
        showcase.hero.lapped += showcase.Restart;
        showcase.levelCamera = ShowcaseCamera.Create(root.transform, showcase.hero.transform);
        showcase.sky = ShowcaseSky.Create(showcase.levelCamera);
        (showcase.day, showcase.night) = ShowcaseLighting.Build(root.transform);
        showcase.AddEnemies(root.transform, size.Characters - 1);
        showcase.AddPosts(track, size.Effects - 2 - showcase.enemies.Count);
        showcase.AddSetPieces(root.transform);
        showcase.AddCrates(track, size.Colliders, random);
        showcase.SetNight(startAtNight);
        showcase.CountParts();
        return showcase;
    }

    /// <summary>Three enemies close by in view, then the rest along the far side of the road, facing the hero's lane.</summary>
    void AddEnemies(Transform parent, int count)
    {
        Vector3[] first = { new(16, 0, 2.2f), new(23, 0, 0.8f), new(30, 0, 2.4f) };
        for (int i = 0; i < count; i++)
        {
            var at = i < first.Length ? first[i] : new Vector3(40 + (i - first.Length) * 4.6f, 0, i % 2 == 0 ? 1.6f : 2.7f);
            var look = i % 4 == 3 ? ShowcaseArt.Guard : ShowcaseArt.Enemy;
            var enemy = ShowcaseEnemy.Create(parent, look, at, hero, bullets);
            if (i < first.Length) enemy.MakeTarget(health: 3);
            enemies.Add(enemy);
        }
    }

    /// <summary>Posts along both edges; every few carry a torch.</summary>
    void AddPosts(Transform track, int torches)
    {
        int n = 0;
        for (float x = ShowcaseTrack.Start + 2; x < ShowcaseTrack.End; x += 6f, n++)
            for (int side = -1; side <= 1; side += 2)
            {
                var post = ShowcaseTrack.Post(track, x, side);
                if (torches > 0 && n % 2 == 0)
                {
                    ShowcaseEffects.Torch(post.transform, new Vector3(0, 1.05f, 0));
                    torches--;
                }
            }
    }

    /// <summary>The aim line and its steel plates, the drums and the weight on its chain.</summary>
    void AddSetPieces(Transform parent)
    {
        aimLine = ShowcaseAimLine.Create(parent, hero);
        aimLine.AddPlate(parent, new Vector3(20, 1.8f, -5.2f), new Vector3(9, 1.8f, -1.4f), enemies[1].transform.position + new Vector3(0, 1.2f, 0));
        aimLine.AddPlate(parent, new Vector3(36, 1.8f, -5.2f), new Vector3(25, 1.8f, -1.4f), enemies[2].transform.position + new Vector3(0, 1.2f, 0));
        drums = ShowcaseDrums.Create(parent, new Vector3(44, 0, -4.6f), hero);
        weightOnChain = ShowcaseWeight.Create(parent, new Vector3(62, 0, 0), hero);
    }

    /// <summary>Crates on the grass until the level holds <paramref name="colliders"/> colliders besides its bullets.</summary>
    void AddCrates(Transform track, int colliders, GameRandom random)
    {
        for (int i = 0, n = CountColliders(); n + i < colliders; i++)
        {
            float x = ShowcaseTrack.Start + 4 + (i * 7.3f) % (ShowcaseTrack.End - ShowcaseTrack.Start - 8);
            int side = i % 2 == 0 ? 1 : -1;
            ShowcaseTrack.Crate(track, new Vector3(x, 0, side * random.Range(4.6f, 6.5f)), random.Range(0f, 1.5f));
        }
    }

    int CountColliders()
    {
        var colliders = new List<Collider>();
        gameObject.GetComponentsInChildren(colliders);
        return colliders.Count;
    }

    void CountParts()
    {
        var emitters = new List<ParticleEmitter>();
        gameObject.GetComponentsInChildren(emitters, includeInactive: true);
        effectCount = emitters.Count;
        colliderCount = CountColliders();
    }

    /// <summary>The run is on from its first frame: the window's frame figures count from here.</summary>
    protected override void Start() => GameHost.Current.MarkInteractive();

    public void SetNight(bool value)
    {
        (value ? night : day).enabled = true;
        (value ? night : day).Apply();
        sky.SetNight(value);
        levelCamera.backgroundColor = RenderSettings.fogColor;
    }

    void Restart()
    {
        hero.Restart();
        drums.Restart();
        weightOnChain.Restart();
        foreach (var e in enemies) e.Restart();
    }
}
