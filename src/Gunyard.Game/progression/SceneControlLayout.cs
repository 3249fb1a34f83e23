using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>
/// The 3D base far off in the world: six rooms stacked 22 apart, each open at the front, furnished with its
/// things and, above the ground floor, closed by a pane with padlocks. Its cameras film it into the page.
/// </summary>
public static class SceneControlLayout
{
    public const float RoomWidth = 16, RoomHeight = 10, RoomDepth = 10;
    /// <summary>The furniture is drawn a size up, so a built thing reads at phone size.</summary>
    const float ThingScale = 1.45f;
    static readonly Vector3 Origin = new(0, 500, 0);
    static readonly Color[] Walls =
    {
        Color.Hex(0xFFE3B3), Color.Hex(0xCDEBFF), Color.Hex(0xD8F5C8), Color.Hex(0xFFD3E0), Color.Hex(0xE6DBFF), Color.Hex(0xFFF1A8),
    };
    static readonly Color[] Furniture =
    {
        Color.Hex(0xFF7A59), Color.Hex(0x35A2FF), Color.Hex(0x5CCF2E), Color.Hex(0xA066FF), Color.Hex(0xFFB81F), Color.Hex(0xFF5A8A),
    };

    /// <summary>Builds the base, inactive; <paramref name="floorCamera"/> films the current floor, <paramref name="lookCamera"/> looks around in it.</summary>
    public static SceneControl Build(RenderTexture target, out Camera floorCamera, out Camera lookCamera)
    {
        var root = new SceneObject("SceneControl");
        SceneObject.DontDestroyOnLoad(root);
        root.SetActive(false);
        root.layer = LayerId.UIPlayer;
        root.transform.position = Origin;
        var control = root.AddComponent<SceneControl>();
        control.sceneRender = target;
        var all = HeroParts.Group("All", root.transform, Vector3.Zero);
        var shell = HeroParts.Group("Shell", root.transform, Vector3.Zero);
        control.All = all;
        var rows = ConfigManager.Instance.buildConfig.infos;
        for (int r = 0; r < rows.Count; r++)
        {
            float y = FloorSnap.Height(r);
            Room(shell, r, y);
            var room = HeroParts.Group("Room" + r, all, new Vector3(0, y - RoomHeight / 2, 0));
            var main = HeroParts.Paint("Main" + r, Furniture[r % Furniture.Length]);
            var trim = HeroParts.Paint("Trim", Color.Hex(0x8A4E22));
            for (int t = 0; t < rows[r].buildNums.Count; t++) Thing(room, shell, r, t, rows[r].buildNums.Count, main, trim);
            control.allLocks.Add(Locks(shell, r, y, rows[r].locks, out var model));
            control.sceneLock.Add(model);
        }
        floorCamera = Camera(root.transform, "SceneCamera", new Vector3(0, 0, -20), target, 80);
        lookCamera = Camera(root.transform, "LookCamera", new Vector3(0, -1.5f, -2), target, 70);
        lookCamera.enabled = false;
        return control;
    }

    static Camera Camera(Transform root, string name, Vector3 at, RenderTexture target, float fieldOfView)
    {
        var eye = SceneObject.Create(name, root);
        eye.transform.localPosition = at;
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.backgroundColor = Color.Hex(0x8FD3FF);
        camera.cullingMask = LayerMask.Of(LayerId.UIPlayer);
        camera.depth = -6;
        camera.targetTexture = target;
        return camera;
    }

    /// <summary>The floor, back and side walls of room <paramref name="r"/> and the slab that carries the next one.</summary>
    static void Room(Transform shell, int r, float y)
    {
        var wall = HeroParts.Paint("Wall" + r, Walls[r % Walls.Length]);
        var floor = HeroParts.Paint("Floor", Color.Hex(0xC98B55));
        var slab = HeroParts.Paint("Slab", Color.Hex(0x6B7A90));
        float bottom = y - RoomHeight / 2;
        HeroParts.Part("Floor" + r, shell, PrimitiveType.Cube, new Vector3(0, bottom - 0.3f, 1), new Vector3(RoomWidth + 1, 0.6f, RoomDepth + 1), floor);
        HeroParts.Part("Base" + r, shell, PrimitiveType.Cube, new Vector3(0, bottom - 1.6f, 1), new Vector3(RoomWidth + 2, 2f, RoomDepth + 2), slab);
        HeroParts.Part("Back" + r, shell, PrimitiveType.Cube, new Vector3(0, y, RoomDepth / 2 + 1), new Vector3(RoomWidth + 1, RoomHeight, 0.4f), wall);
        HeroParts.Part("Left" + r, shell, PrimitiveType.Cube, new Vector3(-RoomWidth / 2 - 0.3f, y, 1), new Vector3(0.4f, RoomHeight, RoomDepth + 1), wall);
        HeroParts.Part("Right" + r, shell, PrimitiveType.Cube, new Vector3(RoomWidth / 2 + 0.3f, y, 1), new Vector3(0.4f, RoomHeight, RoomDepth + 1), wall);
        HeroParts.Part("Window" + r, shell, PrimitiveType.Cube, new Vector3(-4, y + 1.5f, RoomDepth / 2 + 0.75f), new Vector3(3, 2.2f, 0.1f),
            HeroParts.Paint("Sky", Color.Hex(0x9FE3FF)));
        HeroParts.Part("Roof" + r, shell, PrimitiveType.Cube, new Vector3(0, y + RoomHeight / 2 + 0.5f, 1), new Vector3(RoomWidth + 2, 1f, RoomDepth + 2), slab);
    }

    /// <summary>Thing <paramref name="t"/> of <paramref name="count"/>: up to three at the back, the rest in front; a pad marks where it goes.</summary>
    static void Thing(Transform room, Transform shell, int r, int t, int count, Material main, Material trim)
    {
        int back = Math.Min(3, count);
        bool inBack = t < back;
        int inRow = inBack ? back : count - back;
        int slot = inBack ? t : t - back;
        // A short front row sits between the back row's things, so no button hides another.
        float shift = !inBack && inRow < back ? 2.3f : 0;
        var at = new Vector3((slot - (inRow - 1) / 2f) * 4.6f + shift, 0, inBack ? 3f : -1.5f);
        var thing = HeroParts.Group("Thing" + t, room, at);
        thing.localScale = new Vector3(ThingScale);
        BaseThings.Build(r * 5 + t, thing, main, trim);
        thing.gameObject.SetActive(false);
        HeroParts.Part("Pad" + r + "_" + t, shell, PrimitiveType.Cylinder, room.localPosition + at + new Vector3(0, 0.03f, 0),
            new Vector3(3.6f, 0.03f, 3.6f), HeroParts.Paint("Pad", Color.Hex(0xE4B383)));
    }

    static Color Shaded(Color c, float f) => new(c.r * f, c.g * f, c.b * f, 1f);

    /// <summary>The padlocks across the open front of a locked room, and the pane with crossed chains they hold.</summary>
    static Lock Locks(Transform shell, int r, float y, int count, out SceneObject model)
    {
        var group = HeroParts.Group("LockModel" + r, shell, new Vector3(0, y, -4.6f));
        // Opaque: the base is filmed into a texture the page draws over its backdrop, so see-through parts would show the page.
        HeroParts.Part("Pane", group, PrimitiveType.Cube, Vector3.Zero, new Vector3(RoomWidth, RoomHeight, 0.1f), HeroParts.Paint("Pane", Shaded(Walls[r % Walls.Length], 0.55f)));
        var chain = HeroParts.Paint("Chain", Color.Hex(0xAEB8C6));
        HeroParts.Part("ChainA", group, PrimitiveType.Cube, new Vector3(0, 0, -0.2f), new Vector3(18, 0.5f, 0.2f), chain, new Vector3(0, 0, 30));
        HeroParts.Part("ChainB", group, PrimitiveType.Cube, new Vector3(0, 0, -0.2f), new Vector3(18, 0.5f, 0.2f), chain, new Vector3(0, 0, -30));
        var clips = group.gameObject.AddComponent<ClipPlayer>();
        var scale = Curves.Keys(0f, 1f, 0.15f, 1.08f, 0.5f, 0f);
        clips.AddClip(new AnimationClip(SceneControl.LockModelClip).AddCurve(ClipProperty.LocalScaleX, scale).AddCurve(ClipProperty.LocalScaleY, scale));
        model = group.gameObject;

        var locks = new Lock();
        var gold = HeroParts.Paint("Padlock", Color.Hex(0xFFC928));
        var steel = HeroParts.Paint("Shackle", Color.Hex(0x7A8698));
        for (int i = 0; i < count; i++)
        {
            var padlock = HeroParts.Group("Lock" + i, shell, new Vector3((i - (count - 1) / 2f) * 2.8f, y - 0.5f, -5.2f));
            HeroParts.Part("Body", padlock, PrimitiveType.Cube, Vector3.Zero, new Vector3(1.3f, 1.1f, 0.4f), gold);
            HeroParts.Part("Shackle", padlock, PrimitiveType.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.8f, 0.35f, 0.25f), steel);
            locks.locks.Add(padlock.gameObject);
        }
        return locks;
    }
}
