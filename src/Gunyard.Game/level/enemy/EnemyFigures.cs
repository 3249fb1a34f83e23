using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The enemy templates by variant: chunky figures in one clear colour per look, hostages in white with their
/// hands up, bosses half as big again with a gold crown. Each stands on its feet at its origin and faces +z.
/// </summary>
public static class EnemyFigures
{
    public const string ModelName = "Model";
    public const float Height = 1.8f;

    static readonly Color[] Looks =
    {
        Color.Hex(0xE53935), Color.Hex(0x8E24AA), Color.Hex(0x3949AB), Color.Hex(0x00897B), Color.Hex(0x6D4C41),
        Color.Hex(0xF4511E), Color.Hex(0x5E35B1), Color.Hex(0x1E88E5), Color.Hex(0x43A047), Color.Hex(0x212121), Color.Hex(0x880E4F),
    };

    static readonly Material Skin = Shapes.Flat("Skin", Color.Hex(0xF2C29B));
    static readonly Material Dark = Shapes.Flat("Trim", Color.Hex(0x263238));
    static readonly Material HostageShirt = Shapes.Flat("Hostage", Color.Hex(0xFFF3D6));
    static readonly Material Crown = Shapes.Glow("Crown", Color.Hex(0xFFC400));
    static readonly Dictionary<int, Material> bodies = new();

    public static SceneObject Build(string variant, Transform parent)
    {
        bool boss = variant is EnemyVariant.Boss1 or EnemyVariant.Boss2;
        bool hostage = variant == EnemyVariant.Hostage;
        float scale = boss ? 1.5f : 1f;
        var root = SceneObject.Create("Enemy" + variant, parent);
        root.tag = EnemyItem.Tag;
        var box = root.AddComponent<BoxCollider>();
        box.center = new Vector3(0, Height * scale / 2, 0);
        box.size = new Vector3(0.9f, Height, 0.9f) * scale;
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var unit = root.AddComponent<EnemyItem>();
        var model = SceneObject.Create(ModelName, root.transform).transform;
        model.localScale = new Vector3(scale);
        var colour = hostage ? HostageShirt : Body(boss ? (variant == EnemyVariant.Boss1 ? 9 : 10) : 0);
        Figure(model, colour, hostage, variant == EnemyVariant.Hang);
        if (boss) Shapes.Part(model, "Crown", PrimitiveType.Cylinder, new Vector3(0, 1.98f, 0), new Vector3(0.42f, 0.12f, 0.42f), Crown);
        unit.Head = model.Find("Head");
        unit.rotate = model;
        unit.shoot = model.Find("Gun");
        return root;
    }

    /// <summary>The body material of look <paramref name="look"/>, shared by every figure wearing it.</summary>
    public static Material Body(int look)
    {
        look = Math.Clamp(look, 0, Looks.Length - 1);
        return bodies.TryGetValue(look, out var m) ? m : bodies[look] = Shapes.Flat("Enemy" + look, Looks[look]);
    }

    static void Figure(Transform model, Material shirt, bool hostage, bool hanging)
    {
        Shapes.Box(model, "LegL", new Vector3(-0.14f, 0.35f, 0), new Vector3(0.22f, 0.7f, 0.26f), Dark);
        Shapes.Box(model, "LegR", new Vector3(0.14f, 0.35f, 0), new Vector3(0.22f, 0.7f, 0.26f), Dark);
        Shapes.Box(model, "Torso", new Vector3(0, 1.0f, 0), new Vector3(0.62f, 0.66f, 0.38f), shirt);
        Shapes.Part(model, "Head", PrimitiveType.Sphere, new Vector3(0, 1.58f, 0), new Vector3(0.5f), Skin);
        Shapes.Box(model, "Eyes", new Vector3(0, 1.62f, 0.22f), new Vector3(0.3f, 0.07f, 0.05f), Dark);
        if (hostage)
        {
            // Hands up: a hostage surrenders.
            Shapes.Box(model, "ArmL", new Vector3(-0.38f, 1.55f, 0), new Vector3(0.16f, 0.6f, 0.16f), shirt);
            Shapes.Box(model, "ArmR", new Vector3(0.38f, 1.55f, 0), new Vector3(0.16f, 0.6f, 0.16f), shirt);
            return;
        }
        // A hanging enemy grips the beam above with his free hand.
        if (hanging) Shapes.Box(model, "ArmL", new Vector3(-0.38f, 1.55f, 0), new Vector3(0.16f, 0.6f, 0.16f), shirt);
        else Shapes.Box(model, "ArmL", new Vector3(-0.38f, 1.05f, 0.12f), new Vector3(0.16f, 0.16f, 0.5f), shirt);
        Shapes.Box(model, "ArmR", new Vector3(0.38f, 1.05f, 0.12f), new Vector3(0.16f, 0.16f, 0.5f), shirt);
        Shapes.Box(model, "Gun", new Vector3(0.2f, 1.08f, 0.45f), new Vector3(0.12f, 0.16f, 0.6f), Dark);
    }

    /// <summary>Paints a spawned figure's shirt in its look, leaving the skin, trim and crown as they are.</summary>
    public static void Dress(EnemyItem unit)
    {
        if (unit.enemyType != EnemyType.Normal) return;
        var material = Body(unit.matIndex);
        foreach (var part in new[] { "Torso", "ArmL", "ArmR" })
        {
            var r = unit.transform.Find(ModelName + "/" + part)?.gameObject.GetComponent<MeshRenderer>();
            if (r != null) r.sharedMaterial = material;
        }
    }
}
