/*
 * Ends a drag and decides what becomes of the unit. OnEndDrag undoes what OnBeginDrag set up
 * (hidden badge, ghost, highlights, lit bin), then Drop picks an outcome from the object under the
 * pointer: move, swap, merge, recycle, equip or return home. Moves between slots go through
 * Settle, which also makes the unit hittable again and restarts the slot's income timer.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class DragOnPic
{
    /// <summary>Merging stops short of this level: two of them swap instead.</summary>
    public const int NoMergeLevel = 48;
    public const string CloudClip = "CloudAnim";

    public void OnEndDrag(PointerEventData eventData)
    {
        levelBg?.SetActive(true);
        // A closed box never began a drag, so it has no home slot to return to.
        if (isGiftBox || myParent == null) return;
        // Must come before Drop: the ghost is a child of the home holder, and while it remains
        // that holder counts as taken. Destroying it immediately makes childCount right at once.
        ClearGhost();
        HighlightPartners(false);
        EventManager.Instance.TriggerEvent(EventKey.EventHideDel);

        var target = eventData.pointerCurrentRaycast.gameObject;
        if (target == null)
        {
            Settle(myParent);
            AirportManager.Instance?.SaveAirInfo();
            Log.Info("刷新1...");
            MainLayer.instance?.OnRefresh();
            return;
        }
        Drop(target);
        AirportManager.Instance?.OutTime1();
    }

    void ClearGhost()
    {
        for (int i = myParent!.childCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(myParent.GetChild(i).gameObject);
        go = null;
    }

    /// <summary>The first case that fits the object under the pointer decides where the unit ends.</summary>
    void Drop(SceneObject target)
    {
        var home = myParent!;
        // A taken holder sends the unit home. Its own holder is empty by now, so a drop there
        // simply settles it back.
        if (target.CompareTag(HolderTag)) Settle(target.transform.childCount > 0 ? home : target.transform);
        else if (IsSlotContent(target)) DropOnContent(target);
        else if (target.CompareTag(DelAreaTag)) Recycle(target);
        else
        {
            Settle(home);
            if (target.CompareTag(DisplayTag)) Equip();
        }
    }

    void DropOnContent(SceneObject target)
    {
        var other = target.GetComponent<BaseImage>();
        if (other is DragOnPic { isGiftBox: true })
        {
            Log.Info("合成...");
            Settle(myParent!);
            return;
        }
        // Equal units merge only below the top level, and never at NoMergeLevel: two 48s fall
        // through to the swap.
        if (other != null && other.id == id && id < Units.Count && id != NoMergeLevel)
        {
            Merge(target);
            return;
        }
        // Read before the other unit is moved to this one's home. Settle restarts the timer of
        // their slot, and the last line that of the home slot.
        var theirHolder = target.transform.parent!;
        Settle(theirHolder);
        target.transform.SetParent(myParent, false);
        target.transform.localPosition = Vector3.Zero;
        BoxOf(myParent!)?.ResetTimer();
    }

    void Merge(SceneObject partner)
    {
        var holder = partner.transform.parent!;
        // Gone at once, so the dragged unit is the holder's only content when the merge plays.
        SceneObject.DestroyImmediate(partner);
        Settle(holder);
        var data = AppData.Instance;
        int level = id;
        // Experience doubles with each level: merging two level 5 units adds 2^4 = 16.
        data.curLevelExp += Math.Pow(2, level - 1);
        var slot = BoxOf(holder);
        // With a best level of 5, merging two 5s makes a 6, which is a record. The id is still the
        // old level here; Box.MergeDone raises it after the animation.
        if (data.curMaxTankLevel < level + 1)
        {
            slot?.ShowMerge(this, true);
            data.curMaxTankLevel += 1;
            data.tankIds.Add(data.curMaxTankLevel);
            UIManager.Instance.ShowDlg<MergeDlg>(level);
        }
        else
        {
            slot?.ShowMerge(this, false);
        }
        achieveValue = false;
    }

    /// <summary>The recycle bin swallows the unit; it pays nothing.</summary>
    void Recycle(SceneObject area)
    {
        if (area.transform.childCount > 0) area.transform.GetChild(0).gameObject.GetComponent<ClipPlayer>()?.Play(CloudClip);
        // Hidden at once, then destroyed; the home slot is already empty because its ghost was
        // cleared.
        gameObject.SetActive(false);
        SceneObject.Destroy(gameObject);
    }

    /// <summary>Dropped on the hero's display: the hero carries this gun from now on.</summary>
    void Equip()
    {
        AppData.Instance.curTank = id;
        MainLayer.instance?.SelectTank(id);
    }

    /// <summary>Into <paramref name="holder"/>, at its centre; a unit that arrives starts its income timer afresh.</summary>
    void Settle(Transform holder)
    {
        transform.SetParent(holder, false);
        transform.localPosition = Vector3.Zero;
        // OnBeginDrag turned this off so the pointer could see what lay beneath; without it the
        // unit could not be picked up again.
        cg.blocksRaycasts = true;
        BoxOf(holder)?.ResetTimer();
    }

    static Box? BoxOf(Transform holder) => holder.parent?.gameObject.GetComponent<Box>();
}
