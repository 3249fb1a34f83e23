/*
 * Lists the primitives that make up the 3D model of each gun family. Of joins the shared Frame to
 * the parts of one family, and the Barrel, Box and Cylinder helpers turn measurements into
 * GunModelPart values. The sequences are lazy: parts are made as the caller enumerates them, and
 * made again on each new pass. Neighbouring parts overlap slightly, so check both ends before
 * moving or resizing one.
 */
using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art.Models;

/// <summary>
/// The primitives of each gun family, muzzle towards +X, in model units (a pistol is about 1.6 long). Barrels
/// are cylinders turned onto the X axis.
/// </summary>
static class GunModelShapes
{
    /// <summary>
    /// A cylinder stands along Y, and a quarter turn about Z lays it along X.
    /// </summary>
    static readonly Vector3 AlongX = new(0, 0, 90);

    /// <summary>
    /// The type is matched as text, and a code without an arm, "BQ" among them, gets the rifle. The
    /// barrel count matters just to "LDQ" and "JTL"; the latter adds 3 and keeps within 4 to 8, so
    /// 1 gives 4 and 5 gives 8.
    /// </summary>
    public static IEnumerable<GunModelPart> Of(string type, int barrels)
    {
        var common = Frame(type);
        return type switch
        {
            "SQ" => common.Concat(Pistol()),
            "JJQ" => common.Concat(Sniper()),
            "CFQ" => common.Concat(Smg()),
            "LDQ" => common.Concat(Launcher(barrels)),
            "XDQ" => common.Concat(Shotgun()),
            "JTL" => common.Concat(Gatling(Math.Clamp(barrels + 3, 4, 8))),
            _ => common.Concat(Rifle()),
        };
    }

    /// <summary>Receiver, grip and trigger guard, which every family has.</summary>
    static IEnumerable<GunModelPart> Frame(string type)
    {
        // The grip, guard and top strip are placed as fractions of this length, so they keep their
        // relative positions on the shorter pistol.
        float length = type == "SQ" ? 1.1f : 1.5f;
        yield return Box(new(0, 0, 0), new(length, 0.34f, 0.24f), GunFinish.Body);
        yield return Box(new(-length * 0.32f, -0.36f, 0), new(0.26f, 0.52f, 0.2f), GunFinish.Furniture, -14);
        yield return Box(new(-length * 0.12f, -0.22f, 0), new(0.3f, 0.06f, 0.12f), GunFinish.Metal);
        yield return Box(new(length * 0.1f, 0.2f, 0), new(length * 0.55f, 0.06f, 0.18f), GunFinish.Accent);
    }

    static IEnumerable<GunModelPart> Pistol()
    {
        // Runs from x 0.38 to 1.02, starting inside the receiver, which ends at 0.55.
        yield return Barrel(new(0.7f, 0.04f, 0), 0.32f, 0.12f);
        yield return Box(new(0.15f, 0.12f, 0), new(1.15f, 0.16f, 0.26f), GunFinish.Metal);
    }

    static IEnumerable<GunModelPart> Rifle()
    {
        yield return Barrel(new(1.25f, 0.04f, 0), 0.55f, 0.1f);
        yield return Box(new(1.0f, 0.02f, 0), new(0.6f, 0.24f, 0.2f), GunFinish.Furniture);
        yield return Box(new(0.2f, -0.4f, 0), new(0.22f, 0.5f, 0.16f), GunFinish.Metal, 12);
        yield return Box(new(-1.05f, -0.06f, 0), new(0.7f, 0.3f, 0.18f), GunFinish.Furniture, 6);
    }

    static IEnumerable<GunModelPart> Sniper()
    {
        yield return Barrel(new(1.6f, 0.04f, 0), 0.95f, 0.08f);
        yield return Cylinder(new(0.15f, 0.36f, 0), new(0.16f, 0.45f, 0.16f), AlongX, GunFinish.Metal);
        // The lens is wider than the scope tube (0.2 against 0.16) and overlaps its front end at x
        // 0.6.
        yield return Cylinder(new(0.62f, 0.36f, 0), new(0.2f, 0.05f, 0.2f), AlongX, GunFinish.Glow);
        yield return Box(new(-1.15f, -0.1f, 0), new(0.85f, 0.34f, 0.18f), GunFinish.Furniture, 8);
        yield return Box(new(1.25f, -0.28f, 0), new(0.05f, 0.4f, 0.05f), GunFinish.Metal, 20);
    }

    static IEnumerable<GunModelPart> Smg()
    {
        yield return Barrel(new(1.0f, 0.04f, 0), 0.3f, 0.1f);
        yield return Box(new(0.25f, -0.55f, 0), new(0.16f, 0.8f, 0.14f), GunFinish.Metal, 4);
        yield return Box(new(-0.95f, 0.02f, 0), new(0.5f, 0.08f, 0.08f), GunFinish.Metal);
        yield return Box(new(-1.2f, -0.06f, 0), new(0.08f, 0.3f, 0.12f), GunFinish.Metal);
    }

    static IEnumerable<GunModelPart> Launcher(int barrels)
    {
        int tubes = Math.Clamp(barrels, 1, 3);
        for (int i = 0; i < tubes; i++)
        {
            // Centres the stack on y 0.22: three tubes lie at -0.12, 0.22 and 0.56. Dividing by 2f
            // keeps the half step that two tubes need, giving 0.05 and 0.39.
            float y = 0.22f + (i - (tubes - 1) / 2f) * 0.34f;
            yield return Cylinder(new(0.75f, y, 0), new(0.32f, 0.9f, 0.32f), AlongX, GunFinish.Body);
            yield return Cylinder(new(1.62f, y, 0), new(0.36f, 0.06f, 0.36f), AlongX, GunFinish.Accent);
        }
        yield return Cylinder(new(-0.1f, 0.05f, 0), new(0.5f, 0.2f, 0.5f), AlongX, GunFinish.Metal);
        yield return Box(new(-1.0f, -0.05f, 0), new(0.6f, 0.28f, 0.18f), GunFinish.Furniture);
    }

    static IEnumerable<GunModelPart> Shotgun()
    {
        yield return Barrel(new(1.45f, 0.08f, 0), 0.8f, 0.12f);
        // The tube under the barrel; its top at y -0.02 reaches just into the barrel's underside
        // at -0.04.
        yield return Cylinder(new(1.1f, -0.1f, 0), new(0.16f, 0.55f, 0.16f), AlongX, GunFinish.Metal);
        yield return Box(new(0.85f, -0.12f, 0), new(0.45f, 0.2f, 0.22f), GunFinish.Furniture);
        yield return Box(new(-1.1f, -0.1f, 0), new(0.8f, 0.36f, 0.2f), GunFinish.Furniture, 10);
    }

    static IEnumerable<GunModelPart> Gatling(int barrels)
    {
        for (int i = 0; i < barrels; i++)
        {
            // Spreads the barrels evenly around a circle of radius 0.17 in the YZ plane, the first
            // at the top. With 8 the centres are about 0.13 apart, more than the 0.09 diameter, so
            // the barrels stay separate.
            float a = MathF.Tau * i / barrels;
            var at = new Vector3(1.25f, 0.1f + MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.17f);
            yield return Cylinder(at, new(0.09f, 0.8f, 0.09f), AlongX, GunFinish.Metal);
        }
        yield return Cylinder(new(0.7f, 0.1f, 0), new(0.5f, 0.14f, 0.5f), AlongX, GunFinish.Accent);
        // The front plate's radius of 0.23 covers the ring of barrels, which reaches out to 0.215.
        yield return Cylinder(new(1.9f, 0.1f, 0), new(0.46f, 0.05f, 0.46f), AlongX, GunFinish.Body);
        yield return Cylinder(new(0.1f, 0.05f, 0), new(0.55f, 0.45f, 0.55f), AlongX, GunFinish.Body);
        yield return Box(new(0.1f, 0.42f, 0), new(0.6f, 0.08f, 0.08f), GunFinish.Metal);
    }

    /// <summary>
    /// Takes a radius and half a length, and doubles just the radius, because a cylinder's Y size
    /// is already a half length: 0.32 gives a barrel 0.64 long.
    /// </summary>
    static GunModelPart Barrel(Vector3 centre, float halfLength, float radius) =>
        Cylinder(centre, new(radius * 2, halfLength, radius * 2), AlongX, GunFinish.Metal);

    /// <summary>
    /// The tilt turns the box about Z, in the plane of the gun's side view, and is how grips,
    /// magazines and stocks get their slant.
    /// </summary>
    static GunModelPart Box(Vector3 centre, Vector3 size, GunFinish finish, float tiltDegrees = 0) =>
        new(PrimitiveType.Cube, centre, size, new Vector3(0, 0, tiltDegrees), finish);

    /// <summary>A cylinder's size: its diameter on X and Z and its half length on Y (the shape spans -1..1).</summary>
    static GunModelPart Cylinder(Vector3 centre, Vector3 size, Vector3 euler, GunFinish finish) =>
        new(PrimitiveType.Cylinder, centre, size, euler, finish);
}
