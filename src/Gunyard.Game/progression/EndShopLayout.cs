/*
 * Builds the end shop's panel and spaces its cards. Build adds the EndShop component first,
 * because Slot then files each card's object, icon, name and price text in it under the card's
 * index, so one index means the same offer in all four. The cards are first placed as if all three
 * were on offer; Arrange closes the row up once some are switched off.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The end shop: three offer cards side by side (pistol, submachine gun, skin) and the way on below them.</summary>
public static class EndShopLayout
{
    /// <summary>
    /// SlotGap is the step from one card's centre to the next: 215 less the width of 200 leaves 15
    /// clear between cards.
    /// </summary>
    const float SlotWidth = 200, SlotHeight = 360, SlotGap = 215;

    /// <summary>The panel at <paramref name="position"/> of <paramref name="parent"/>; its "NextBtn" goes to <paramref name="next"/>.</summary>
    public static SceneObject Build(Transform parent, Vector2 position, Action<SceneObject> next)
    {
        var panel = SceneObject.CreateUI("EndShopUI", parent).rectTransform;
        UIFactory.Place(panel, position, new Vector2(680, 640));
        var shop = panel.gameObject.AddComponent<EndShop>();
        UIFactory.Outlined(UIFactory.Text("ShopTitle", panel, ProgressionTexts.ShopTitle, TextSize.Title, Palette.TextLight, new Vector2(0, 215), new Vector2(600, 64), bold: true));
        for (int slot = 0; slot < 3; slot++) Slot(panel, shop, slot, new Vector2((slot - 1) * SlotGap, 0));
        DialogKit.Action(panel, "NextBtn", ButtonColor.Green, ProgressionTexts.LeaveShop, null, new Vector2(0, -265), new Vector2(420, 112), next, TextSize.Title);
        return panel.gameObject;
    }

    /// <summary>The cards still offered sit side by side about the middle, so a hidden one leaves no hole.</summary>
    public static void Arrange(SceneObject[] slots)
    {
        int shown = slots.Count(s => s.activeSelf), place = 0;
        foreach (var slot in slots)
        {
            if (!slot.activeSelf) continue;
            // Subtracting half of shown - 1 centres the row on x 0: two cards land at -107.5 and
            // 107.5, a single one at 0. The 2f matters, as integer division would turn the half
            // into 0 and push a pair off centre.
            slot.rectTransform.anchoredPosition = new Vector2((place++ - (shown - 1) / 2f) * SlotGap, 0);
        }
    }

    static void Slot(Transform panel, EndShop shop, int slot, Vector2 position)
    {
        var card = UIFactory.Image("Slot" + slot, panel, Color.white, position, new Vector2(SlotWidth, SlotHeight), UiSprites.Card);
        card.raycastTarget = false;
        shop.slots[slot] = card.gameObject;
        var back = UIFactory.Image("IconBg", card.transform, Palette.Slot, new Vector2(0, 85), new Vector2(170, 150), UiSprites.Slot);
        back.raycastTarget = false;
        shop.images[slot] = UIFactory.Image("Icon", card.transform, Color.white, new Vector2(0, 85), new Vector2(150, 150));
        shop.images[slot].preserveAspect = true;
        shop.images[slot].raycastTarget = false;
        shop.names[slot] = DialogKit.Body(card.transform, "Name", "", TextSize.Small, new Vector2(0, -20), SlotWidth - 16);
        // Only the look of the button depends on this; each slot's button calls the same listener,
        // and the slot number at the end of its name tells them apart.
        bool video = slot == EndShop.SkinSlot;
        var buy = DialogKit.Action(card.transform, "BuyBtn" + slot, video ? ButtonColor.Purple : ButtonColor.Blue, "",
            video ? "video" : "diamond", new Vector2(0, -115), new Vector2(180, 92), shop.OnBtnListener, TextSize.Label);
        // Relies on DialogKit.Action giving the button a child named "Label" that holds its Text.
        shop.prices[slot] = buy.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
    }
}
