using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>The board's grid: at most three rows, each centred, row 0 at the top.</summary>
public sealed class LayoutBox : Behaviour
{
    public List<Box> boxes = new();
    public int maxCol, maxRow;
    public float w = 173, h = 140;
    public int row, col;
    public float x, y;

    /// <summary>Slots show only once the board is built from the save record.</summary>
    protected override void Awake()
    {
        foreach (var box in boxes) box.gameObject.SetActive(false);
    }

    /// <summary>Places the shown slots on the grid, in list order.</summary>
    public void RefreshLayout()
    {
        int n = 0;
        foreach (var box in boxes)
            if (box.gameObject.activeSelf) n++;
        if (n == 0) return;
        maxCol = n / 3 + (n % 3 == 0 ? 0 : 1);
        maxRow = n / maxCol + (n % maxCol == 0 ? 0 : 1);
        int i = 0;
        foreach (var box in boxes)
        {
            if (!box.gameObject.activeSelf) continue;
            row = i / maxCol;
            col = i % maxCol;
            bool shortRow = row == maxRow - 1 && n % maxCol != 0;
            int k = shortRow ? n % maxCol : maxCol;
            x = w * 0.5f + w * col - w * 0.5f * k;
            y = -h * row;
            box.transform.localPosition = new Vector3(x, y, 0);
            i++;
        }
    }

    /// <summary>
    /// An empty shown slot: the first one while the merge tutorial runs (so it points at the right place), a
    /// random one afterwards; null when the board is full.
    /// </summary>
    public Box? GetEmptyBox()
    {
        int empty = 0;
        foreach (var box in boxes)
            if (IsFree(box)) empty++;
        if (empty == 0) return null;
        bool random = AppData.Instance.completeGuids.Contains(GuideId.SynthesisTank);
        int pick = random ? GameRandom.Game.Range(0, empty) : 0;
        foreach (var box in boxes)
        {
            if (!IsFree(box)) continue;
            if (pick-- == 0) return box;
        }
        return null;
    }

    /// <summary>Whether any shown slot is free (without choosing one).</summary>
    public bool HasEmptyBox()
    {
        foreach (var box in boxes)
            if (IsFree(box)) return true;
        return false;
    }

    /// <summary>The shown slots holding something, in list order; null (not empty) when there are none.</summary>
    public List<Box>? GetNotEmptyBox()
    {
        List<Box>? taken = null;
        foreach (var box in boxes)
            if (box.gameObject.activeSelf && box.IsNotEmpty()) (taken ??= new List<Box>()).Add(box);
        return taken;
    }

    static bool IsFree(Box box) => box.gameObject.activeSelf && box.IsEmpty();
}
