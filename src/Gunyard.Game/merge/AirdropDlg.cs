/*
 * Offers a pack of airdrops and only raises AppData.airdropCount when the video was watched.
 * AirportManager.Update then lands them one by one, lowering the count each time a free slot takes
 * a crate.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>Eight airdrops for a video; they land one after another as slots free up.</summary>
public sealed class AirdropDlg : BaseDlg
{
    public const int Pack = 8;

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "HideBtn":
                Close();
                break;
            case "AdBtn":
                Platform.Video(AdPlacement.FiveDashes, watched =>
                {
                    // An unwatched video adds nothing, yet the dialog closes in both cases.
                    if (watched) AppData.Instance.airdropCount += Pack;
                    Close();
                });
                break;
        }
    }

    static void Close() => UIManager.Instance.HideDlg<AirdropDlg>(false);
}
