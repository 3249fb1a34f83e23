/*
 * Carries a closed box from the end of its fall to the unit it holds. DropBox calls Landed when
 * the fall completes, and Landed starts Open, which waits, wobbles the box, puts a unit in the
 * same holder and destroys the box. A tap may open the box at any point, so each stage checks that
 * it still exists.
 */
using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

public sealed partial class Box
{
    public const string GiftBoxClip = "GiftBox";
    const float OpenDelay = 5f;
    const float ShakeSeconds = 0.5f;

    /// <summary>Down on the board: the box leaves its falling layer and its opening wait begins.</summary>
    void Landed(DragOnPic box, BoxKind kind)
    {
        if (box.isDestroyed) return;
        var canvas = box.gameObject.GetComponent<Canvas>();
        if (canvas != null) Destroy(canvas);
        // A slot that is not active starts no wait, and the box stays closed.
        if (!isActiveAndEnabled) return;
        if (kind == BoxKind.Bought)
        {
            // Bought boxes have their own routine, so one landing does not cancel the wait of a
            // gift or airdrop, which share the other.
            StopRoutine(buyRoutine);
            buyRoutine = StartRoutine(Open(box, kind));
        }
        else
        {
            StopRoutine(giftRoutine);
            giftRoutine = StartRoutine(Open(box, kind));
        }
    }

    /// <summary>A closed box opens by itself after a while, unless a tap opened it first.</summary>
    IEnumerator Open(DragOnPic box, BoxKind kind)
    {
        yield return new WaitForSeconds(OpenDelay);
        if (!box.isDestroyed) box.gameObject.GetComponent<ClipPlayer>()?.Play(GiftBoxClip);
        yield return new WaitForSeconds(ShakeSeconds);
        // About 5.5 s after landing. A tapped box is switched off before it is destroyed, so the
        // activeSelf test also prevents a second unit.
        if (box.isDestroyed || !box.gameObject.activeSelf) yield break;
        var unit = tankeObj.Instantiate(box.transform.parent)?.GetComponent<DragOnPic>();
        if (unit != null)
        {
            // With no promised level (-1) the unit keeps the template's level 1.
            if (box.giftId != -1) unit.giftId = unit.id = box.giftId;
            unit.ShowLevel(unit.id);
            unit.Refresh();
            unit.transform.localPosition = Vector3.Zero;
        }
        var board = AirportManager.Instance;
        if (kind != BoxKind.Gift) board?.SaveAirInfo();
        board?.OutTime1();
        SceneObject.DestroyImmediate(box.gameObject);
        var flags = DynamicData.Instance;
        if (flags.isEnd && flags.isAirportManager) particle?.Play();
        timer = 0;
    }
}
