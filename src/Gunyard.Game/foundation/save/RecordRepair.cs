using Constants;
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Makes a loaded record sound, so a bad value from an older version or a hand-edited file can neither crash
/// the game nor hand out endless coins: every value outside what the game can hold is set to the nearest
/// sound one, and each repair is logged.
/// </summary>
public sealed class RecordRepair
{
    /// <summary>Board slot values besides unit levels.</summary>
    const int GiftBox = -1, Empty = -2;

    readonly AppData data;
    readonly RecordLimits limits;
    int count;

    RecordRepair(AppData data, RecordLimits limits)
    {
        this.data = data;
        this.limits = limits;
    }

    /// <summary>Repairs <paramref name="data"/> in place; returns how many values were repaired.</summary>
    public static int Apply(AppData data, RecordLimits limits)
    {
        var repair = new RecordRepair(data, limits);
        repair.Board();
        repair.Units();
        repair.Currencies();
        repair.Indices();
        return repair.count;
    }

    void Board()
    {
        var slots = data.airIds;
        if (slots.Count != RecordLimits.BoardSlots)
        {
            Report($"airIds has {slots.Count} slots; the board has {RecordLimits.BoardSlots}");
            if (slots.Count > RecordLimits.BoardSlots) slots.RemoveRange(RecordLimits.BoardSlots, slots.Count - RecordLimits.BoardSlots);
            while (slots.Count < RecordLimits.BoardSlots) slots.Add(Empty);
        }
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is GiftBox or Empty || IsUnitLevel(slots[i])) continue;
            Report($"airIds[{i}] = {slots[i]} is no unit level, gift box or empty slot; the slot is emptied");
            slots[i] = Empty;
        }
    }

    void Units()
    {
        int removed = data.tankIds.RemoveAll(level => !IsUnitLevel(level));
        if (removed > 0) Report($"tankIds held {removed} unknown unit levels");
        if (data.tankIds.Count == 0) data.tankIds.Add(1);
        data.curMaxTankLevel = UnitLevel(nameof(data.curMaxTankLevel), data.curMaxTankLevel, data.tankIds.Max());
        data.curTank = UnitLevel(nameof(data.curTank), data.curTank, data.curMaxTankLevel);
        if (data.playerLevel < 1) data.playerLevel = Replaced(nameof(data.playerLevel), data.playerLevel, 1);
        if (data.airdropCount < 0) data.airdropCount = Replaced(nameof(data.airdropCount), data.airdropCount, 0);
    }

    void Currencies()
    {
        data.coinCount = Amount(nameof(data.coinCount), data.coinCount);
        data.reliveCoin = Amount(nameof(data.reliveCoin), data.reliveCoin);
        data.curLevelExp = Amount(nameof(data.curLevelExp), data.curLevelExp);
        // Diamonds are only ever whole: a share drifting off one would refuse a purchase the bar shows as affordable.
        var diamonds = Amount(nameof(data.diamonds), data.diamonds);
        data.diamonds = Math.Round(diamonds) == diamonds ? diamonds : Replaced(nameof(data.diamonds), diamonds, Math.Round(diamonds));
    }

    void Indices()
    {
        data.CurrentPoint = Index(nameof(data.CurrentPoint), data.CurrentPoint, limits.levels);
        data.MaxPoint = Index(nameof(data.MaxPoint), data.MaxPoint, limits.levels);
        data.skinID = Index(nameof(data.skinID), data.skinID, limits.skins);
        data.headId = Index(nameof(data.headId), data.headId, RecordLimits.Heads);
        data.DiceStartIndex = Index(nameof(data.DiceStartIndex), data.DiceStartIndex, RecordLimits.DiceCells);
        Indices(nameof(data.tableLock), data.tableLock, limits.skins);
        Indices(nameof(data.maskIndex), data.maskIndex, limits.tasks);
        int guides = data.completeGuids.RemoveAll(id => !Enum.IsDefined(id));
        if (guides > 0) Report($"completeGuids held {guides} unknown tutorial ids");
    }

    bool IsUnitLevel(int level) => level >= 1 && (limits.unitLevels == 0 || level <= limits.unitLevels);

    int UnitLevel(string field, int level, int fallback) => IsUnitLevel(level) ? level : Replaced(field, level, fallback);

    /// <summary>An index into a table of <paramref name="size"/> rows (no limit when the table is empty).</summary>
    int Index(string field, int index, int size)
    {
        if (index >= 0 && (size == 0 || index < size)) return index;
        return Replaced(field, index, index < 0 || size == 0 ? 0 : size - 1);
    }

    void Indices(string field, List<int> list, int size)
    {
        int removed = list.RemoveAll(i => i < 0 || (size > 0 && i >= size));
        if (removed > 0) Report($"{field} held {removed} entries outside its table of {size}");
    }

    /// <summary>A currency: finite and not negative.</summary>
    double Amount(string field, double value)
    {
        if (double.IsNaN(value) || value < 0) return Replaced(field, value, 0);
        return double.IsPositiveInfinity(value) ? Replaced(field, value, double.MaxValue) : value;
    }

    T Replaced<T>(string field, T was, T now)
    {
        Report($"{field} = {was} is set to {now}");
        return now;
    }

    void Report(string what)
    {
        count++;
        Log.Warning("存档修复: " + what);
    }
}
