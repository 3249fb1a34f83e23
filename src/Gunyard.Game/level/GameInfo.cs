using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The level's scene holder: builds and tears down the level, owns the sky, clouds and lights, the shared looks,
/// the checkpoint markers and corpses, and the per-attempt flags the result reads.
/// </summary>
public sealed partial class GameInfo : Behaviour
{
    public static GameInfo? _instance { get => HostSlot<GameInfo>.Value; set => HostSlot<GameInfo>.Value = value; }

    public List<Material> material_Hostage = new();
    public List<Material> enemyMat = new();
    public List<Material> enemyMat_bai = new();
    public Camera? BgCamera;
    public List<Sprite> maskSprites = new();
    public List<Sprite> sceneSprites = new();
    public List<Sprite> skins = new();
    public SceneObject? CundangAnima;
    public List<SceneObject> cundangList = new();
    /// <summary>Markers of earlier attempts, put away for the next checkpoints.</summary>
    readonly List<SceneObject> spareMarkers = new();
    public List<Sprite> headSprites = new();
    public SceneObject? lighting_day, lighting_night;
    public Image? Bg;
    public List<Sprite> bgList = new();
    /// <summary>The sky's colour behind the world for each of the five stretches (town, harbour, night city, desert, beyond).</summary>
    public List<Color> skyTints = new();
    public List<Image> Yun = new();
    public List<Sprite> yunList = new();
    public float _speed = 1f;
    public bool isFirst;
    public List<SceneObject> death = new();
    public List<SceneObject> deathObjList = new(CorpsePool.Ready * 4);
    public Material material = new("Pulse");
    public bool isC;
    public bool isHostageDead;
    public bool isLvShoot = true;

    protected override void Awake()
    {
        _instance = this;
        SceneObject.DontDestroyOnLoad(gameObject);
    }

    protected override void Start() => StartGame();


    /// <summary>Builds level <see cref="AppData.CurrentPoint"/> at the origin and resets the hero to its start.</summary>
    public void StartGame()
    {
        if (BgCamera != null) BgCamera.enabled = true;
        material.color = new Color(1, 1, 1, 1);
        isC = false;
        RoadPool._instance?.CreateOne(Vector3.Zero, AppData.Instance.CurrentPoint);
        MakeReady();
        Player._instance?.Init();
        ApplyScenery();
        isFirst = false;
        PlaceCloud(0, 650);
        PlaceCloud(1, 1350);
    }

    /// <summary>Tears the level down: markers, corpses, then every pooled unit and the track.</summary>
    public void DesAllDead()
    {
        foreach (var marker in cundangList)
        {
            marker.SetActive(false);
            spareMarkers.Add(marker);
        }
        cundangList.Clear();
        foreach (var corpse in deathObjList) corpse.GetComponent<DeathDes>()?.Put();
        deathObjList.Clear();
        ObsPool._instance?.DesObjAll();
        EnemyPool._instance?.DesObjAll();
        BulletPool._instance?.DesObjAll();
        EffectPool._instance?.DesObjAll();
        RoadPool._instance?.DesObjAll();
    }

    /// <summary>
    /// What the attempt's kills and checkpoints will need, made while the level is built: corpses of each template
    /// on the track and a marker for each checkpoint.
    /// </summary>
    void MakeReady()
    {
        if (CorpsePool._instance is { } corpses && EnemyPool._instance is { } enemies)
            foreach (var go in enemies.createEnemyList)
                if (go.GetComponent<EnemyItem>() is { _mesh: { } rig } unit) corpses.Prewarm(unit, rig);
        int checkpoints = RoadPool._instance?.reliveList.Count ?? 0;
        while (CundangAnima != null && spareMarkers.Count + cundangList.Count < checkpoints)
            spareMarkers.Add(SceneObject.Instantiate(CundangAnima));
    }

    /// <summary>A checkpoint marker shown fresh at <paramref name="at"/>: one put away earlier, or a new copy of the template.</summary>
    public void PlaceMarker(Vector3 at)
    {
        if (CundangAnima == null) return;
        SceneObject marker;
        if (spareMarkers.Count > 0)
        {
            marker = spareMarkers[^1];
            spareMarkers.RemoveAt(spareMarkers.Count - 1);
        }
        else marker = SceneObject.Instantiate(CundangAnima);
        marker.transform.position = at;
        marker.SetActive(true);
        cundangList.Add(marker);
    }

    protected override void Update()
    {
        FollowLevelCamera();
        if (Player._instance is not { gameStart: true } || LevelTime.Stopped) return;
        Pulse();
        DriftClouds();
    }

    /// <summary>The shared material fades out and in by 0.05 alpha a frame; the fade-in starts the frame the fade-out ends.</summary>
    void Pulse()
    {
        if (!isC)
        {
            AddAlpha(-0.05f);
            if (material.color.a <= 0)
            {
                material.color = new Color(1, 1, 1, 0);
                isC = true;
            }
        }
        if (isC)
        {
            AddAlpha(0.05f);
            if (material.color.a >= 1)
            {
                material.color = new Color(1, 1, 1, 1);
                isC = false;
            }
        }
    }

    void AddAlpha(float delta)
    {
        var c = material.color;
        material.color = new Color(c.r, c.g, c.b, c.a + delta);
    }
}
