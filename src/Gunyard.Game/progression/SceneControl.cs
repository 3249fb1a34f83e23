using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>
/// The 3D base: six stacked rooms of things to build, the rooms above the first behind locks. Whenever it comes
/// up it fits the save to its rooms, things and locks and shows what is built and what is still locked.
/// </summary>
public sealed class SceneControl : Behaviour
{
    public const string LockModelClip = "lockModelAnima";

    public static SceneControl? _instance { get => HostSlot<SceneControl>.Value; set => HostSlot<SceneControl>.Value = value; }

    public RenderTexture? sceneRender;
    public Transform All = null!;
    public readonly List<TransInfo> Things = new();
    public readonly List<Lock> allLocks = new();
    public readonly List<SceneObject> sceneLock = new();

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start() => sceneRender?.Resize(Screen.width, Screen.height);

    protected override void OnEnable() => SetUp();

    public int Rooms => All.childCount;

    /// <summary>Fits the save to the base and shows the locks, the lock models and the built things as saved.</summary>
    public void SetUp()
    {
        var data = AppData.Instance;
        Things.Clear();
        var thingCounts = new int[Rooms];
        for (int r = 0; r < Rooms; r++)
        {
            var room = All.GetChild(r);
            var info = new TransInfo();
            for (int t = 0; t < room.childCount; t++) info.pos.Add(room.GetChild(t));
            Things.Add(info);
            thingCounts[r] = room.childCount;
        }
        var lockCounts = allLocks.Select(l => l.locks.Count).ToArray();
        BaseRecord.Fit(data, thingCounts, lockCounts);
        var rows = ConfigManager.Instance.buildConfig.infos;
        for (int r = 0; r < Rooms; r++)
        {
            for (int i = 0; i < allLocks[r].locks.Count; i++) allLocks[r].locks[i].SetActive(!BaseRecord.LockOpen(data, r, i));
            sceneLock[r].SetActive(!BaseRecord.RoomOpen(data, r));
            for (int t = 0; t < Things[r].pos.Count; t++) ShowThing(data, rows, r, t);
        }
    }

    /// <summary>A thing shows once it has had all its hits.</summary>
    public void ShowThing(AppData data, List<BuildInfo> rows, int room, int thing)
    {
        int needed = room < rows.Count && thing < rows[room].buildNums.Count ? rows[room].buildNums[thing] : int.MaxValue;
        Things[room].pos[thing].gameObject.SetActive(BaseRecord.Hits(data, room, thing) >= needed);
    }

    /// <summary>The lock model of <paramref name="room"/> plays its opening and goes; then <paramref name="done"/> runs.</summary>
    public void OpenLockModel(int room, Action done)
    {
        var model = sceneLock[room];
        var clips = model.GetComponent<ClipPlayer>();
        if (clips == null || !model.activeInHierarchy || !clips.Play(LockModelClip))
        {
            model.SetActive(false);
            done();
            return;
        }
        StartRoutine(AfterClip(clips, () =>
        {
            model.SetActive(false);
            done();
        }));
    }

    static System.Collections.IEnumerator AfterClip(ClipPlayer clips, Action then)
    {
        while (clips.IsPlaying(LockModelClip)) yield return null;
        then();
    }
}
