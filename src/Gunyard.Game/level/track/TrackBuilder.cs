/*
 * Converts one TrackTemplate into an object tree with a RoadItem on its root. RoadPool builds each
 * level's template on first use and keeps it for that level's pool; RoadItem.Info later reads the
 * references and groups stored here to publish the track and spawn its units. Names and child
 * order carry data: EnemyVariant picks a model from a figure's name, and PlayerTrigger reads a
 * leap from its trigger's name and children, so changing either changes play.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// Turns a track's data into its template object: the finish, the relive points with their booths, the leap
/// triggers with their landing and control children, the placeholders, the reflector boards and the scenery.
/// </summary>
public static class TrackBuilder
{
    public const string TurnTag = "TurnTo";
    public const string ReflexTag = "reflex";
    /// <summary>
    /// With a height of 1.6 around 0.8, the box reaches from the trigger's own position up to 1.6
    /// above it.
    /// </summary>
    static readonly Vector3 TriggerCentre = new(0, 0.8f, 0);
    static readonly Vector3 TriggerSize = new(0.4f, 1.6f, 2f);

    public static SceneObject Build(TrackTemplate track, Transform parent)
    {
        var root = SceneObject.Create(track.Name, parent);
        var item = root.AddComponent<RoadItem>();
        item.p_Num = track.Stages;
        item.End = Child(root.transform, "End", track.Finish).transform;
        item.relivePos = Relives(track, root.transform);
        item.enemyPos = Group(root.transform, "enemyPos");
        foreach (var f in track.Figures) Figure(f, item.enemyPos, root.transform);
        item.obsPos = Group(root.transform, "obsPos");
        foreach (var o in track.Obstacles) Obstacle(o, item.obsPos);
        var jumps = Group(root.transform, "jumpPos");
        foreach (var leap in track.Leaps)
        {
            var trigger = Leap(leap, jumps);
            // Listed triggers are disabled by RoadItem.Info and, on boss levels, enabled one after
            // another in list order, so the order of the track's leaps matters. Unlisted ones stay
            // enabled.
            if (leap.Armed) item.jumpTriggerList.Add(trigger);
        }
        var boards = Group(root.transform, "reflexPos");
        foreach (var b in track.Boards) Board(b, boards);
        TrackScenery.Build(track, root.transform);
        return root;
    }

    static Transform Relives(TrackTemplate track, Transform root)
    {
        var group = Group(root, "relivePos");
        for (int k = 0; k < track.Relives.Count; k++)
        {
            var relive = Child(group, "relive" + k, track.Relives[k].Position);
            if (track.Relives[k].Booth) TrackProps.Phonebooth(relive.transform);
        }
        return group;
    }

    static void Figure(TrackFigure f, Transform parent, Transform root)
    {
        var go = Child(parent, f.Name, f.Position);
        go.transform.localRotation = Euler.ToQuaternion(0, f.Yaw, 0);
        var choose = go.AddComponent<EnemyChoose>();
        choose.enemyType = f.Type;
        choose.textureIndex = f.Look;
        choose._hp = f.Hp;
        // The ledge goes under the track's root, leaving enemyPos to the figures. The figure's
        // position fits there too, because the group sits at zero.
        if (f.Position.Y > 0.3f) TrackProps.Ledge(root, f.Position);
    }

    static void Obstacle(TrackObstacle o, Transform parent)
    {
        var go = Child(parent, o.Name, o.Position);
        go.transform.localRotation = Euler.ToQuaternion(0, o.Yaw, 0);
        go.AddComponent<ObsChoose>().obsType = o.Type;
    }

    /// <summary>A trigger on the leap layer: child 0 the landing, child 1 the control point named with its roll, a third child turns aiming off.</summary>
    static BoxCollider Leap(TrackLeap leap, Transform parent)
    {
        var go = Child(parent, leap.Name, leap.Position);
        go.layer = LayerId.Jump;
        if (leap.Turn) go.tag = TurnTag;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = TriggerCentre;
        box.size = TriggerSize;
        // Track data holds positions in track space, while a child's is relative to its trigger: a
        // landing at 14 for a trigger at 10 becomes 4.
        Child(go.transform, "land", leap.Land - leap.Position);
        // LeapName.TryRoll reads the end of this name: "mid45-" rolls by -45 degrees, "midl"
        // levels the body and plain "mid" leaves it alone. "mid5+" lacks the second digit, so
        // PlayerTrigger logs an error and does not start the leap.
        Child(go.transform, "mid" + leap.Roll, leap.Mid - leap.Position);
        if (leap.NoAim) Child(go.transform, "noaim", Vector3.Zero);
        return box;
    }

    static void Board(TrackBoard b, Transform parent)
    {
        var go = Child(parent, b.Name, b.Position);
        go.tag = ReflexTag;
        go.transform.localRotation = Euler.ToQuaternion(0, 0, b.Roll);
        go.AddComponent<BoxCollider>().size = TrackProps.BoardSize;
        TrackProps.BoardLook(go.transform);
    }

    static Transform Group(Transform root, string name) => Child(root, name, Vector3.Zero).transform;

    static SceneObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = SceneObject.Create(name, parent);
        go.transform.localPosition = localPosition;
        return go;
    }
}
