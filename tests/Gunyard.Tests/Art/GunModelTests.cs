/*
 * Checks, for levels 1 to 50, that a gun's mesh model agrees with its flat drawing. Both start
 * from the same level: one path goes from design to sketch to silhouette bounds, the other builds
 * a scene object whose mesh renderers are gathered. Proportions and then main colours are
 * compared.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Guns;

namespace Gunyard.Tests.Art;

public class GunModelTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(1, 50));

    /// <summary>The model seen from the side has the outline of the picture's drawing: same length to height, same colours.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_s_gun_model_has_the_shape_and_colours_of_its_picture(int level)
    {
        using var host = new GameHost();
        var design = GunCatalog.Design(level);
        var sketch = GunSketch.Of(design);
        var drawing = sketch.Silhouette().Bounds;
        var gun = GunModelBuilder.Build(level, SceneObject.Create("Stand", null).transform, 0);

        var renderers = new List<MeshRenderer>();
        gun.GetComponentsInChildren(renderers);
        var points = renderers.SelectMany(r => r.mesh!.vertices).ToList();
        var size = new Vector2(points.Max(p => p.X) - points.Min(p => p.X), points.Max(p => p.Y) - points.Min(p => p.Y));
        // Dividing length by height cancels the units, so drawing and model need not share a
        // scale. The vertices are taken as the meshes store them, with no transform applied.
        Assert.Equal(drawing.width / drawing.height, size.X / size.Y, 0.1f);
        Assert.InRange(size.X, 1f, 6f);

        var skin = GunSkin.Of(design.tier);
        var colours = renderers.Select(r => r.sharedMaterial!.color).ToHashSet();
        foreach (var role in sketch.Parts.Select(p => p.role).Where(r => r is GunRole.Body or GunRole.Furniture or GunRole.Metal).Distinct())
            Assert.Contains(skin.ShadeOf(role).mid, colours);
    }
}
