/*
 * Builds the level map panel and wires its pieces into a SceneInfo component, which does the rest
 * at run time. Build makes the card, the two scene pictures and the twenty points; Point assembles
 * the marks of one level from Dot and Mark. No passed, current or boss state is chosen here:
 * SceneInfo.Refresh sets the pictures and switches the marks, so it has to run once the points are
 * in the list.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Level;

/// <summary>
/// The level map panel: this scene's picture at the left, the next one's at the right, and between them two rows of
/// ten points: grey ahead, green once passed, a skull for a boss level (gold once beaten), a ring on the current one.
/// </summary>
public static class SceneInfoLayout
{
    const float Step = 44;
    static Sprite? disc;

    public static SceneInfo Build(Transform parent, Vector2 position)
    {
        var panel = UIFactory.Image(nameof(SceneInfo), parent, Color.white, position, new Vector2(640, 170), UiSprites.DarkCard);
        panel.raycastTarget = false;
        var map = panel.gameObject.AddComponent<SceneInfo>();
        map.currentScene = Picture(panel.transform, "CurrentScene", -262);
        map.nextScene = Picture(panel.transform, "NextScene", 262);
        // List order matters, as Refresh gives points[i] the level first + i. Point 13 lands in
        // the second row at x = -198 + 3 * 44 = -66, and a full row runs from -198 to 198, centred
        // on the panel.
        for (int i = 0; i < SceneInfo.Stretch; i++)
            map.points.Add(Point(panel.transform, i, new Vector2(-198 + (i % 10) * Step, i < 10 ? 32 : -32)));
        return map;
    }

    static Image Picture(Transform parent, string name, float x)
    {
        var image = UIFactory.Image(name, parent, Color.white, new Vector2(x, 0), new Vector2(96, 130));
        image.raycastTarget = false;
        return image;
    }

    static PointShow Point(Transform parent, int i, Vector2 at)
    {
        var root = SceneObject.CreateUI("Point" + i, parent);
        UIFactory.Place(root.rectTransform, at, new Vector2(40, 40));
        var p = root.AddComponent<PointShow>();
        p.show_normal = Dot(root.transform, "ShowNormal", Palette.Navy.WithAlpha(0.55f), 26);
        // A child of the grey dot, so it shows only while that dot is on; hiding show_normal for
        // the current level hides the green too. The boss pair below works the same way.
        p.normal = Dot(p.show_normal.transform, "Normal", Palette.Green, 26);
        p.show_boss = Dot(root.transform, "ShowBoss", Palette.Red.WithAlpha(0.55f), 34);
        p.boss = Dot(p.show_boss.transform, "Boss", Palette.Yellow, 34);
        // Despite the name, this skull is what SceneInfo switches on for a boss level still ahead;
        // passBoss takes over once the level is passed.
        p.notBoss = Mark(root.transform, "NotBoss", "boss", 30);
        p.passBoss = Mark(root.transform, "PassBoss", "check", 26);
        p.current = Mark(root.transform, "Current", "star", 40);
        return p;
    }

    static SceneObject Dot(Transform parent, string name, Color color, float size)
    {
        // One white disc is made on first use and shared by the dots, which differ only in tint
        // and size.
        var dot = UIFactory.Image(name, parent, color, Vector2.Zero, new Vector2(size, size), disc ??= Sprite.Create(TexturePainter.Circle(48, Color.white)));
        dot.raycastTarget = false;
        return dot.gameObject;
    }

    static SceneObject Mark(Transform parent, string name, string icon, float size) => UIFactory.Icon(name, parent, icon, Vector2.Zero, size).gameObject;
}
