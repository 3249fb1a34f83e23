/*
 * Draws one card of the skin list from the save and the skin's table row. Its badges double as
 * state: DressPack reads which are active to decide what a tap does, so Draw must run again after
 * ownership changes.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>One skin of the skin list: its portrait, how it unlocks, and the worn and previewed marks.</summary>
public sealed class DressInfo : Behaviour
{
    /// <summary>
    /// Row in the skin table, also used to index the save's video counts; it must be set before
    /// Draw.
    /// </summary>
    public int index;
    public List<Image> skins = new();
    public Button PutBtn = null!;
    public SceneObject noLock = null!;
    public SceneObject dia = null!;
    public Text price = null!;
    public SceneObject ad = null!;
    public Text adSlider = null!;
    public SceneObject table = null!;
    public SceneObject choose = null!;
    public SceneObject clock = null!;

    public void Draw(AppData data, SkinInfo row, int clockIndex)
    {
        var kind = SkinRules.Kind(row);
        dia.SetActive(kind == SkinKind.Coins);
        ad.SetActive(kind == SkinKind.Videos);
        table.SetActive(kind == SkinKind.MiniGame);
        if (kind == SkinKind.Coins) price.text = BigNumber.Format(row.isLock);
        if (kind == SkinKind.Videos) adSlider.text = data.adLock[index] + "/" + row.isAD;
        foreach (var image in skins) image.sprite = SkinIcons.Get(index);
        bool owned = SkinRules.Owned(data, index);
        noLock.SetActive(!owned);
        choose.SetActive(owned && index == data.skinID);
        // The preview mark needs an unowned skin, so a worn or owned one never carries it.
        clock.SetActive(!owned && index == clockIndex && index != data.skinID);
        // Clears the badge lit above, since an owned skin has nothing left to pay.
        if (owned)
        {
            dia.SetActive(false);
            ad.SetActive(false);
            table.SetActive(false);
        }
    }
}
