/*
 * Pins down when the engine calls a component's hooks, how scenes are loaded and activated, how
 * fixed steps follow the time scale, and how transforms combine. The lifecycle tests put a
 * Recorder on an object, drive a GameHost by frames and compare the list of calls it left. The
 * transform tests set up a small hierarchy and check worked-out positions, with no frame in
 * between.
 */
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class LifecycleTests
{
    sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders and outliving each host, so a test must clear it before it adds
        /// its own.
        /// </summary>
        public static readonly List<string> Calls = new();
        string Tag => gameObject.name;
        protected override void Awake() => Calls.Add(Tag + ".Awake");
        protected override void OnEnable() => Calls.Add(Tag + ".OnEnable");
        protected override void Start() => Calls.Add(Tag + ".Start");
        protected override void Update() => Calls.Add(Tag + ".Update");
        protected override void FixedUpdate() => Calls.Add(Tag + ".FixedUpdate");
        protected override void LateUpdate() => Calls.Add(Tag + ".LateUpdate");
        protected override void OnDisable() => Calls.Add(Tag + ".OnDisable");
        protected override void OnDestroy() => Calls.Add(Tag + ".OnDestroy");
    }

    [Fact]
    public void Hooks_run_in_lifecycle_order_across_activation_and_destruction()
    {
        using var host = new GameHost();
        Recorder.Calls.Clear();
        var go = new SceneObject("A");
        go.AddComponent<Recorder>();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, Recorder.Calls);

        host.Step(); // 1/60 s: not yet a whole fixed step
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate" }, Recorder.Calls);
        Recorder.Calls.Clear();
        // Two frames make 0.033 s, past the 0.02 s fixed step, so one FixedUpdate runs, ahead of
        // Update. Start does not come again.
        host.Step();
        Assert.Equal(new[] { "A.FixedUpdate", "A.Update", "A.LateUpdate" }, Recorder.Calls);

        Recorder.Calls.Clear();
        go.SetActive(false);
        // This frame adds no line, as an inactive object gets no Update.
        host.Step();
        go.SetActive(true);
        Assert.Equal(new[] { "A.OnDisable", "A.OnEnable" }, Recorder.Calls);

        Recorder.Calls.Clear();
        SceneObject.Destroy(go);
        Assert.False(go.isDestroyed); // at the end of the frame, not at once
        host.Step();
        Assert.True(go.isDestroyed);
        // The filter removes Update, FixedUpdate and LateUpdate alike, leaving the order of the
        // teardown alone to be compared.
        Assert.Equal(new[] { "A.OnDisable", "A.OnDestroy" }, Recorder.Calls.Where(c => !c.Contains("Update")));
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_only_when_the_object_activates()
    {
        using var host = new GameHost();
        Recorder.Calls.Clear();
        var parent = new SceneObject("P");
        parent.SetActive(false);
        var child = SceneObject.Create("C", parent.transform);
        // The child itself was never switched off; its inactive parent is enough to hold back even
        // Awake.
        child.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(Recorder.Calls);

        parent.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "C.Awake", "C.OnEnable", "C.Start" }, Recorder.Calls.Take(3));
    }

    [Fact]
    public void Disabled_component_gets_no_frame_hooks_and_starts_when_enabled()
    {
        using var host = new GameHost();
        Recorder.Calls.Clear();
        var r = new SceneObject("D").AddComponent<Recorder>();
        // AddComponent has already run Awake and OnEnable, so switching off records OnDisable,
        // while Start is still owed.
        r.enabled = false;
        host.Step();
        Assert.Equal(new[] { "D.Awake", "D.OnEnable", "D.OnDisable" }, Recorder.Calls);
        Recorder.Calls.Clear();
        r.enabled = true;
        host.Step();
        // Only the first two lines matter here, as the frame hooks follow in the same step.
        Assert.Equal(new[] { "D.OnEnable", "D.Start" }, Recorder.Calls.Take(2));
    }

    [Fact]
    public void Persistent_objects_survive_a_scene_change_and_others_are_destroyed()
    {
        using var host = new GameHost();
        host.Scenes.Register("Next", scene => new SceneObject("Fresh"));
        var keep = new SceneObject("Keep");
        SceneObject.DontDestroyOnLoad(keep);
        var drop = new SceneObject("Drop");

        // Takes effect before it returns: the checks below run without a step, unlike those after
        // Destroy.
        host.Scenes.LoadScene("Next");

        Assert.False(keep.isDestroyed);
        Assert.True(drop.isDestroyed);
        Assert.NotNull(host.FindObject("Fresh"));
        Assert.Equal("Next", host.Scenes.ActiveScene.name);
    }

    [Fact]
    public void Async_scene_load_waits_for_activation_to_be_allowed()
    {
        using var host = new GameHost();
        host.Scenes.Register("Game", scene => new SceneObject("GameRoot"));
        var op = host.Scenes.LoadSceneAsync("Game");
        op.allowSceneActivation = false;
        host.RunFrames(10);
        Assert.False(op.isDone);
        // A held load stops at 0.9; the rest is left for the activation.
        Assert.Equal(0.9f, op.progress, 3);
        Assert.Null(host.FindObject("GameRoot"));

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.NotNull(host.FindObject("GameRoot"));
    }

    /// <summary>
    /// Builds a scene in two parts, with the yield ending the first. The second object is marked
    /// persistent while the scene is still being built, which must not make it visible early.
    /// </summary>
    static System.Collections.IEnumerable TwoSteps(Scene scene)
    {
        new SceneObject("S").AddComponent<Recorder>();
        yield return null;
        SceneObject.DontDestroyOnLoad(new SceneObject("Kept"));
    }

    [Fact]
    public void A_scene_built_in_steps_wakes_as_it_is_built_but_starts_only_once_it_activates()
    {
        using var host = new GameHost();
        Recorder.Calls.Clear();
        host.Scenes.Register("Game", TwoSteps);
        host.Scenes.Register("Other", _ => { });
        var op = host.Scenes.LoadSceneAsync("Game");
        op.allowSceneActivation = false;
        host.Step();
        Assert.Equal(new[] { "S.Awake", "S.OnEnable" }, Recorder.Calls);
        host.RunFrames(10);
        Assert.Equal(new[] { "S.Awake", "S.OnEnable" }, Recorder.Calls); // neither started nor updated while held
        // Objects of a held scene exist and are awake, yet a search does not find them, the
        // persistent one included.
        Assert.Null(SceneObject.Find("S"));
        Assert.Null(SceneObject.Find("Kept"));

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        // FixedUpdate depends on the number of frames: this is the twelfth, bringing 0.2 s or ten
        // fixed steps, against nine after the eleventh. Holding the scene for another number of
        // frames can leave it out.
        Assert.Equal(new[] { "S.Awake", "S.OnEnable", "S.Start", "S.FixedUpdate", "S.Update", "S.LateUpdate" }, Recorder.Calls);
        // Another load shows that the persistent mark, made during the build, took effect.
        host.Scenes.LoadScene("Other");
        Assert.Null(SceneObject.Find("S"));
        Assert.NotNull(SceneObject.Find("Kept"));
    }

    /// <summary>
    /// A renderer that draws nothing and only notes the meshes it is handed.
    /// </summary>
    sealed class UploadRecorder : IFrameRenderer
    {
        public readonly List<Gunyard.Engine.Rendering.Mesh> meshes = new();
        public void Render(GameHost host) { }
        public void Upload(Gunyard.Engine.Rendering.Texture2D texture) { }
        public void Upload(Gunyard.Engine.Rendering.Mesh mesh) => meshes.Add(mesh);
    }

    [Fact]
    public void A_scene_built_in_steps_sends_its_meshes_to_the_renderer_as_they_are_built()
    {
        using var host = new GameHost();
        var renderer = new UploadRecorder();
        host.Renderer = renderer;
        var cube = Gunyard.Engine.Rendering.PrimitiveMeshes.Get(Gunyard.Engine.Rendering.PrimitiveType.Cube);
        host.Scenes.Register("Game", scene => new SceneObject("Box").AddComponent<Gunyard.Engine.Rendering.MeshRenderer>().mesh = cube);
        // Activation stays forbidden, so the mesh must arrive from the building itself and not
        // from a first drawn frame.
        host.Scenes.LoadSceneAsync("Game").allowSceneActivation = false;
        host.Step();
        // Comparing the whole list also shows that the cube was sent just once.
        Assert.Equal(new[] { cube }, renderer.meshes);
    }

    /// <summary>
    /// At full speed 50 fixed steps fit into a second, so a scale of 0.3 gives 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0.3f, 15)]
    [InlineData(0f, 0)]
    public void Fixed_steps_follow_scaled_time(float timeScale, int expectedSteps)
    {
        using var host = new GameHost();
        var counter = new SceneObject("F").AddComponent<FixedCounter>();
        host.Step(); // start
        // The starting frame ran at the scale of the host, so anything it counted is thrown away.
        counter.Steps = 0;
        Time.timeScale = timeScale;
        host.RunFrames(60); // one real second
        // One step fewer is allowed for rounding at the edge of a step. At scale 0 the count
        // cannot be negative, so it must be exactly 0.
        Assert.InRange(counter.Steps, expectedSteps - 1, expectedSteps);
    }

    sealed class FixedCounter : Behaviour
    {
        public int Steps;
        protected override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Transform_world_conversions_follow_the_parent_chain()
    {
        using var host = new GameHost();
        var parent = new SceneObject("P");
        parent.transform.position = new(10, 0, 0);
        parent.transform.localEulerAngles = new(0, 90, 0);
        parent.transform.localScale = new(2, 2, 2);
        var child = SceneObject.Create("C", parent.transform);
        child.transform.localPosition = new(0, 0, 1);

        var world = child.transform.position;
        // Yaw 90 turns local +Z toward world +X; scale 2 doubles the distance.
        Assert.Equal(12f, world.X, 3);
        Assert.Equal(0f, world.Z, 3);
        // The way back through the rotation leaves tiny errors, so the result is rounded before
        // the exact comparison.
        Assert.Equal(new System.Numerics.Vector3(0, 0, 1), Round(parent.transform.InverseTransformPoint(world)));

        // Without a parent, local and world values are the same, so the kept world pose shows up
        // as local position 12 and a yaw of 90.
        child.transform.SetParent(null, worldPositionStays: true);
        Assert.Equal(12f, child.transform.localPosition.X, 3);
        Assert.Equal(90f, child.transform.eulerAngles.Y, 2);
    }

    /// <summary>
    /// 495 degrees is 135 plus a full turn, so the angles may come back as other numbers; the
    /// rotations are compared instead.
    /// </summary>
    [Theory]
    [InlineData(0, 495, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(-15, 200, 10)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        var back = Euler.ToQuaternion(Euler.FromQuaternion(q));
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Rect_transform_places_children_by_anchors_and_pivot()
    {
        using var host = new GameHost();
        var root = new SceneObject("Canvas", ui: true);
        root.rectTransform.sizeDelta = new(720, 1280);
        // The canvas is centred here, so it covers 0 to 720 across and 0 to 1280 up.
        root.rectTransform.localPosition = new(360, 640, 0);
        var bar = SceneObject.CreateUI("TopBar", root.transform).rectTransform;
        // The anchors stretch across the whole top edge: the width is 720 plus a sizeDelta of 0,
        // while the height, with both anchors at 1, is the sizeDelta's 120.
        bar.anchorMin = new(0, 1);
        bar.anchorMax = new(1, 1);
        bar.pivot = new(0.5f, 1);
        bar.sizeDelta = new(0, 120);
        bar.anchoredPosition = new(0, -10);

        Assert.Equal(new System.Numerics.Vector2(720, 120), bar.size);
        Assert.Equal(1270f, bar.position.Y, 3); // top edge 10 units below the canvas top
        // The bar reaches from 1150 to 1270, so 1200 lies inside and 1100 below it.
        Assert.True(bar.ContainsWorldPoint(new(360, 1200)));
        Assert.False(bar.ContainsWorldPoint(new(360, 1100)));

        bar.position = new(360, 1000, 0);
        // Setting the world position works back to the anchor: 1000 - 1280 = -280.
        Assert.Equal(-280f, bar.anchoredPosition.Y, 3);
    }

    static System.Numerics.Vector3 Round(System.Numerics.Vector3 v) =>
        new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
