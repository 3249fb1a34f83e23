/*
 * Checks what WorldDrawList makes of a small scene: which things are drawn, in which pass and
 * order, and how they are grouped into batches. Each test creates a GameHost before any scene
 * object, places a few objects and calls Build; a batch then names a run of entries in the list's
 * instances by start and count. The tests read positions, sizes and directions straight from those
 * instance matrices, whose fourth row is the place in the world. Others cover the parts around the
 * list: background canvases, light rigs, world text and texture offsets.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Rendering;

public class WorldDrawListTests
{
    /// <summary>A camera at the origin looking along +Z.</summary>
    static Camera Camera()
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        // The tag marks it as the scene's main camera.
        cam.gameObject.tag = Gunyard.Engine.Rendering.Camera.MainCameraTag;
        return cam;
    }

    /// <summary>
    /// Every box has the same cube mesh, so two boxes can differ in batching only by their material
    /// or pass.
    /// </summary>
    static MeshRenderer Box(string name, Vector3 at, Material material)
    {
        var go = new SceneObject(name);
        go.transform.position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.Get(PrimitiveType.Cube);
        r.sharedMaterial = material;
        return r;
    }

    [Fact]
    public void Copies_of_one_mesh_and_material_are_one_batch_whatever_order_they_were_made_in()
    {
        using var host = new GameHost();
        var cam = Camera();
        var red = new Material("Red") { color = Color.red };
        var blue = new Material("Blue") { color = Color.Hex(0x3366FF) };
        // Red and blue alternate, so no two neighbours in creation order share a material, and
        // batches form only if the list groups them itself. Red gets the even depths 10, 12 up to
        // 58.
        for (int i = 0; i < 50; i++) Box("Drum" + i, new Vector3(0, 0, 10 + i), i % 2 == 0 ? red : blue);
        var list = new WorldDrawList();
        list.Build(cam);

        var solid = list.batches.ToArray().Where(b => b.pass == WorldDrawPass.Opaque).ToArray();
        Assert.Equal(2, solid.Length);
        Assert.All(solid, b => Assert.Equal(25, b.count));
        // Each batch holds exactly its own copies, white-tinted, at their places.
        var redBatch = solid.Single(b => b.material == red);
        // M43 is the depth of a copy. The values are sorted first, since the order inside a batch
        // is not part of the rule.
        var zs = list.instances.Slice(redBatch.start, redBatch.count).ToArray().Select(m => m.M43).OrderBy(z => z);
        Assert.Equal(Enumerable.Range(0, 25).Select(i => 10 + i * 2f), zs);
        // The red comes from the material that the batch shares; the tint of a single copy stays
        // white.
        Assert.Equal(Color.white, WorldInstance.Tint(list.instances[redBatch.start]));
    }

    [Theory]
    [InlineData(0, 0, -3, false)]   // behind the camera
    [InlineData(40, 0, 10, false)]  // far off to the side
    [InlineData(0, 0, 2000, false)] // beyond the far plane
    [InlineData(3.5f, 0, 10, true)] // only its edge pokes into view
    [InlineData(0, 0, 10, true)]
    public void Solid_meshes_wholly_out_of_view_are_not_drawn(float x, float y, float z, bool drawn)
    {
        using var host = new GameHost();
        var cam = Camera();
        var big = Box("Crate", new Vector3(x, y, z), new Material("Crate"));
        // The larger size makes the case at x = 3.5 count: the middle of the box is out of view
        // while its edge is not, so testing the middle alone would drop it.
        big.transform.localScale = new Vector3(2, 2, 2);
        var list = new WorldDrawList();
        list.Build(cam);
        // Adds up the copies, which gives 0 when the list has no batches at all.
        Assert.Equal(drawn ? 1 : 0, list.batches.ToArray().Sum(b => b.count));
    }

    [Fact]
    public void See_through_things_come_after_the_solids_far_to_near_and_hidden_layers_stay_out()
    {
        using var host = new GameHost();
        var cam = Camera();
        // The camera leaves out layer 9, where the box named Hidden is put below.
        cam.cullingMask = LayerMask.Everything.Without(9);
        // The alpha of 0.5 is what moves this material out of the opaque pass.
        var glass = new Material("Glass") { color = new Color(1, 1, 1, 0.5f) };
        var solid = new Material("Solid");
        Box("Near", new Vector3(0, 0, 3), glass);
        Box("Far", new Vector3(0, 0, 30), glass);
        Box("Middle", new Vector3(1, 0, 12), glass);
        Box("Wall", new Vector3(0, 0, 50), solid);
        Box("Hidden", new Vector3(0, 0, 20), solid).gameObject.layer = 9;
        var line = new SceneObject("Aim").AddComponent<LineRenderer>();
        // The line lies between the far and the middle glass, so it must be sorted among the boxes
        // and not drawn before or after them as a group.
        line.SetPositions(new[] { new Vector3(0, 0, 19), new Vector3(0, 0, 21) });

        var list = new WorldDrawList();
        list.Build(cam);
        var batches = list.batches.ToArray();
        Assert.Equal(WorldDrawPass.Opaque, batches[0].pass);
        Assert.Single(batches, b => b.pass == WorldDrawPass.Opaque);
        // The camera stands at the origin and looks along +Z, so M43 is the distance itself. Each
        // see-through thing is a batch of its own: Middle and Near follow each other and share a
        // material, yet four batches are expected.
        var depths = batches.Skip(1).Select(b => list.instances[b.start].M43).ToArray();
        // Far glass (30), the line (starting at about 19), middle (12), near (3).
        Assert.Equal(4, depths.Length);
        for (int i = 1; i < depths.Length; i++) Assert.True(depths[i] < depths[i - 1], string.Join(", ", depths));
    }

    [Fact]
    public void A_line_rewritten_every_frame_allocates_nothing_and_bends_where_its_points_do()
    {
        using var host = new GameHost();
        var cam = Camera();
        var line = new SceneObject("Aim").AddComponent<LineRenderer>();
        line.widthMultiplier = 0.1f;
        // The count makes room for the three points, so it is set before SetPosition is used.
        line.positionCount = 3;
        var list = new WorldDrawList();
        void Frame(int i)
        {
            line.SetPosition(0, new Vector3(0, 1, 5));
            line.SetPosition(1, new Vector3(2 + i * 0.01f, 1, 10));
            line.SetPosition(2, new Vector3(0, 1, 15));
            list.Build(cam);
        }
        // The first frames may allocate while buffers grow and code is compiled; only the frames
        // after them are measured.
        for (int i = 0; i < 5; i++) Frame(i);
        // Counts this thread only, so tests running beside this one do not disturb the number.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var batch = Assert.Single(list.batches.ToArray());
        // Three points make two segments, and each segment is one instance.
        Assert.Equal(2, batch.count);
        // Each segment's band runs from its start point (less half a width) along the segment.
        var first = list.instances[batch.start];
        // The second row of the matrix is where the band's own Y axis points, which is its length.
        // A product above 0.999 allows it to be off the segment by less than 3 degrees.
        var along = new Vector3(first.M21, first.M22, first.M23);
        Assert.True(Vector3.Dot(Vector3.Normalize(along), Vector3.Normalize(line.GetPosition(1) - line.GetPosition(0))) > 0.999f);
        // A line without points must add no batch, not even one with a count of 0.
        line.positionCount = 0;
        list.Build(cam);
        Assert.Empty(list.batches.ToArray());
    }

    [Fact]
    public void Ground_shadows_sit_under_their_objects_and_fade_as_they_rise()
    {
        using var host = new GameHost();
        var cam = Camera();
        var low = new SceneObject("Low");
        // Low hovers just over the ground and High is 3 up; they share a depth, so height is what
        // sets their shadows apart.
        low.transform.position = new Vector3(1, 0.1f, 8);
        low.AddComponent<BlobShadow>();
        var high = new SceneObject("High");
        high.transform.position = new Vector3(-1, 3, 8);
        high.AddComponent<BlobShadow>();
        var list = new WorldDrawList();
        list.Build(cam);
        var batch = Assert.Single(list.batches.ToArray(), b => b.pass == WorldDrawPass.Shadow);
        Assert.Equal(2, batch.count);
        var a = list.instances[batch.start];
        var b = list.instances[batch.start + 1];
        // x = 1 shows that the first instance belongs to Low. Its shadow lies at 0.02, just above
        // the ground, and not at the object's own height of 0.1.
        Assert.Equal(1f, a.M41, 3);
        Assert.Equal(0.02f, a.M42, 3);
        Assert.True(WorldInstance.Tint(a).a > WorldInstance.Tint(b).a);
        // M11 is the width of the shadow: the higher object has a smaller one as well as a fainter
        // one.
        Assert.True(a.M11 > b.M11);
    }

    [Fact]
    public void A_camera_background_canvas_is_drawn_by_the_camera_and_not_over_the_world()
    {
        using var host = new GameHost();
        var cam = Camera();
        var sky = Canvas.Create("Sky");
        var picture = SceneObject.CreateUI("SkyPicture", sky.transform).AddComponent<Image>();
        picture.rectTransform.sizeDelta = new Vector2(720, 1280);
        var hud = Canvas.Create("Hud");
        SceneObject.CreateUI("Button", hud.transform).AddComponent<Image>();
        // This is what sets Sky apart from Hud: both canvases are made the same way, so the button
        // on Hud shows that ordinary canvases are still drawn over the world.
        cam.backgroundCanvas = sky;
        host.Step();

        var over = host.Events.drawList;
        over.Build();
        Assert.DoesNotContain(over.items.ToArray(), i => i.graphic == picture);
        Assert.Contains(over.items.ToArray(), i => i.graphic.name == "Button");
        // The picture is not lost but moves to the camera's own list, which is built separately
        // from the one for the overlay.
        var behind = cam.backgroundDrawList!;
        behind.Build();
        Assert.Contains(behind.items.ToArray(), i => i.graphic == picture);
        // The sky catches no pointer.
        var hits = new List<RaycastResult>();
        host.Events.RaycastAll(new Vector2(10, 10), hits);
        Assert.DoesNotContain(hits, h => h.gameObject == picture.gameObject);
    }

    [Fact]
    public void Turning_a_light_rig_on_turns_the_other_off_so_one_sun_shines()
    {
        using var host = new GameHost();
        // Makes an object with a light and a rig that owns it, and applies the rig at once, so the
        // rig made last is the one in force.
        LightRig Rig(string name, Color ambient)
        {
            var go = new SceneObject(name);
            var sun = go.AddComponent<Light>();
            var rig = go.AddComponent<LightRig>();
            rig.sun = sun;
            rig.ambientLight = ambient;
            rig.Apply();
            return rig;
        }
        var day = Rig("Day", Color.white);
        // Applying Night must switch Day's sun off without any call on Day.
        var night = Rig("Night", Color.Hex(0x223366));
        var lights = new[] { day.sun!, night.sun! };
        Assert.Single(lights, l => l.isActiveAndEnabled);
        Assert.True(night.sun!.enabled);
        Assert.Equal(Color.Hex(0x223366), RenderSettings.ambientLight);

        // Enabling the rig is enough, with no call to Apply: it must bring back its own sun and
        // ambient colour and disable the other rig.
        day.enabled = true;
        Assert.Single(lights, l => l.isActiveAndEnabled);
        Assert.True(day.sun!.enabled);
        Assert.False(night.enabled);
        Assert.Equal(Color.white, RenderSettings.ambientLight);
    }

    [Fact]
    public void World_text_faces_the_camera_when_asked_and_stands_as_placed_otherwise()
    {
        using var host = new GameHost();
        var cam = Camera();
        // The camera is turned by 0.6 radians so that a label left as placed would fail: its
        // product with the view direction would be cos 0.6, about 0.83, and not above 0.999.
        cam.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
        var label = new SceneObject("Label");
        label.transform.position = new Vector3(2, 1, 9);
        var text = label.AddComponent<TextMesh>();
        text.text = "终点";
        text.characterSize = 0.5f;
        var sign = new SceneObject("Sign").AddComponent<TextMesh>();
        sign.text = "3";
        new SceneObject("Empty").AddComponent<TextMesh>();
        // Only this label is asked to turn; the sign keeps the default.
        text.faceCamera = true;

        var list = new WorldDrawList();
        list.Build(cam);
        Assert.Equal(2, list.texts.Length); // an empty text draws nothing
        var item = list.texts.ToArray().Single(t => t.text == text);
        // A card faces -Z: turned with the camera, it faces the viewer; one unit of it is the line height.
        var facing = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, item.model));
        Assert.True(Vector3.Dot(facing, -cam.transform.forward) > 0.999f);
        // The length of the card's up direction is its scale, which must equal characterSize, here
        // 0.5. Turning the card must not change its size or move it from the label's place.
        Assert.Equal(0.5f, Vector3.TransformNormal(Vector3.UnitY, item.model).Length(), 4);
        Assert.Equal(label.transform.position, item.model.Translation);
    }

    [Fact]
    public void A_texture_offset_moves_with_the_material_and_its_copies()
    {
        using var host = new GameHost();
        var strip = new Material("HealthStrip") { mainTextureScale = new Vector2(0.5f, 1) };
        strip.SetTextureOffset(Material.MainTextureProperty, new Vector2(0.25f, 0));
        // The copy takes over the offset and scale as they are now; afterwards the two materials
        // are independent, so moving the copy leaves strip at 0.25.
        var copy = new Material(strip);
        Assert.Equal(new Vector2(0.25f, 0), copy.GetTextureOffset("_MainTex"));
        Assert.Equal(new Vector2(0.5f, 1), copy.mainTextureScale);
        copy.mainTextureOffset = new Vector2(0.5f, 0);
        Assert.Equal(new Vector2(0.25f, 0), strip.mainTextureOffset);
        using var log = new LogCapture();
        // A texture property the material does not know is reported in the log by name. It must
        // not throw, and it must not change the main texture's offset instead.
        strip.SetTextureOffset("_BumpMap", Vector2.One);
        Assert.True(log.Contains("_BumpMap"));
        Assert.Equal(new Vector2(0.25f, 0), strip.mainTextureOffset);
    }
}
