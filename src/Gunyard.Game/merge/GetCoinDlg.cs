/*
 * Offers a lump of coins worth 600 seconds of the saved board's income. OnShow displays the
 * amount, and OnBtnListener tells the buttons apart by object name, paying through MainLayer after
 * taking diamonds or after a watched video.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>Short of coins: ten minutes of the board's income, for diamonds or a video.</summary>
public sealed class GetCoinDlg : BaseDlg
{
    public const int Seconds = 600;
    public const int Price = 100;

    public Image rewardBtn = null!;
    public Text reward = null!;

    /// <summary>
    /// Worked out anew on each read, so the payout is computed when it is made, not taken from the
    /// text shown.
    /// </summary>
    public static long Reward => (long)TankIncome.SavedBoardEarns(Seconds);

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        reward.text = BigNumber.Format(Reward);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Makes the button usable for the next showing, since a press on ReceiveBtn turns off its
        // raycasts to stop a second one.
        rewardBtn.raycastTarget = true;
    }

    public void OnBtnListener(SceneObject btn)
    {
        var data = AppData.Instance;
        switch (btn.name)
        {
            case "HideBtn":
                Close();
                break;
            case "ReceiveBtn":
                btn.GetComponent<Image>()!.raycastTarget = false;
                // Too few diamonds: nothing is charged, and the diamond dialog opens instead.
                if (data.diamonds < Price)
                {
                    UIManager.Instance.ShowDlg<GetDiamDlg>(null);
                    return;
                }
                data.diamonds -= Price;
                data.RequestSave();
                MainLayer.instance?.CoinCollect(Reward);
                Close();
                break;
            case "AdReceiveBtn":
                Platform.Video(AdPlacement.FiveDashes, watched =>
                {
                    // An unfinished video pays nothing, but the dialog closes either way.
                    if (watched) MainLayer.instance?.CoinCollect(Reward);
                    Close();
                });
                break;
            default:
                UiSound.Click();
                break;
        }
    }

    void Close() => UIManager.Instance.HideDlg<GetCoinDlg>(false);
}
