using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>
/// The base's state in the save: hits per thing, open locks and open rooms. Every spend (a hammer for a hit, a key
/// for a lock) changes the record at once, so nothing an animation shows afterwards can be lost by leaving.
/// </summary>
public static class BaseRecord
{
    /// <summary>
    /// Gives every room, thing and lock of the base its entry: lists are created on first use and lists saved by a
    /// smaller base are padded (new rooms locked, new things unbuilt), never cut.
    /// </summary>
    public static void Fit(AppData data, IReadOnlyList<int> thingsPerRoom, IReadOnlyList<int> locksPerRoom)
    {
        for (int r = 0; r < locksPerRoom.Count; r++)
        {
            int open = r == 0 ? 1 : 0;
            if (data.LockSceneIndex.Count <= r) data.LockSceneIndex.Add(open);
            if (data.LockInfo.Count <= r) data.LockInfo.Add(new SceneBuildInfo());
            Pad(data.LockInfo[r].sceneInfos, locksPerRoom[r], open);
        }
        for (int r = 0; r < thingsPerRoom.Count; r++)
        {
            if (data.SceneList.Count <= r) data.SceneList.Add(new SceneBuildInfo());
            Pad(data.SceneList[r].sceneInfos, thingsPerRoom[r], 0);
        }
    }

    static void Pad(List<int> list, int count, int value)
    {
        while (list.Count < count) list.Add(value);
    }

    public static bool RoomOpen(AppData data, int room) => data.LockSceneIndex[room] == 1;

    public static int Hits(AppData data, int room, int thing) => data.SceneList[room].sceneInfos[thing];

    public static bool LockOpen(AppData data, int room, int lockIndex) => data.LockInfo[room].sceneInfos[lockIndex] == 1;

    public static int ClosedLocks(AppData data, int room)
    {
        int closed = 0;
        foreach (int entry in data.LockInfo[room].sceneInfos)
            if (entry != 1) closed++;
        return closed;
    }

    /// <summary>A locked room whose locks the keys in hand all cover opens only all at once.</summary>
    public static bool OnlyAllAtOnce(AppData data, int room) =>
        !RoomOpen(data, room) && ClosedLocks(data, room) > 0 && data.KeyNum >= ClosedLocks(data, room);

    /// <summary>
    /// One hammer hit on a thing that needs <paramref name="hitsNeeded"/> hits, allowed when at least
    /// <paramref name="price"/> hammers are in hand; the hit costs one hammer.
    /// </summary>
    public static HitResult Hit(AppData data, int room, int thing, int price, int hitsNeeded)
    {
        var hits = data.SceneList[room].sceneInfos;
        if (data.Hammer < price || hits[thing] >= hitsNeeded) return HitResult.Refused;
        data.Hammer -= 1;
        data.takeHarm += 1;
        hits[thing] += 1;
        if (hits[thing] < hitsNeeded) return HitResult.Hit;
        data.diamonds += hitsNeeded;
        return HitResult.Built;
    }

    /// <summary>Spends a key on one closed lock; true when that opened the whole room.</summary>
    public static bool OpenLock(AppData data, int room, int lockIndex)
    {
        data.KeyNum -= 1;
        data.LockInfo[room].sceneInfos[lockIndex] = 1;
        return OpenRoomIfDone(data, room);
    }

    /// <summary>Spends one key per closed lock and opens the room.</summary>
    public static void OpenAll(AppData data, int room)
    {
        var locks = data.LockInfo[room].sceneInfos;
        for (int i = 0; i < locks.Count; i++)
        {
            if (locks[i] == 1) continue;
            data.KeyNum -= 1;
            locks[i] = 1;
        }
        OpenRoomIfDone(data, room);
    }

    static bool OpenRoomIfDone(AppData data, int room)
    {
        if (ClosedLocks(data, room) > 0) return false;
        data.LockSceneIndex[room] = 1;
        return true;
    }
}
