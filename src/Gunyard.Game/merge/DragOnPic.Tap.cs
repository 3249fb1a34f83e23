/*
 * Opens a closed box on a tap by creating its unit in the same holder and discarding the box,
 * without waiting for Box.Open.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Merge;

public sealed partial class DragOnPic
{
    /// <summary>A tapped gift box of any kind opens at once.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isGiftBox) return;
        var holder = transform.parent;
        if (holder == null) return;
        var unit = CreateUnit(holder, giftId != -1 ? giftId : 1);
        if (unit == null) return;
        var slot = BoxOf(holder);
        slot?.particle?.Play();
        unit.transform.localScale = Vector3.One;
        slot?.ResetTimer();
        // Switched off before the save, because Box.GetId skips inactive children and so finds the
        // new unit.
        gameObject.SetActive(false);
        SceneObject.Destroy(gameObject);
        AirportManager.Instance?.SaveAirInfo();
    }
}
