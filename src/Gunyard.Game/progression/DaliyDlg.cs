/*
 * Shows how many gift videos are left today and pays diamonds for a watched one. OnShow redraws
 * from the save, OnBtnListener acts on the pressed button's name, and Pay runs from the video's
 * callback, then closes the dialog.
 */
using System.Globalization;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The daily gift: five videos a day, each paying 50 diamonds; then sold out until tomorrow.</summary>
public sealed class DaliyDlg : BaseDlg
{
    public const int RewardIcons = 10;

    public Text num = null!;
    public SceneObject no = null!;

    public override void OnShow(object? obj)
    {
        Draw();
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    void Draw()
    {
        var data = AppData.Instance;
        num.text = DailyGift.Left(data).ToString(CultureInfo.InvariantCulture);
        no.SetActive(DailyGift.SoldOut(data));
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "HideBtn":
                UIManager.Instance.HideDlg<DaliyDlg>(false);
                break;
            case "AdBtn":
                // Checked before the video starts, so nobody watches one that can't pay.
                if (DailyGift.SoldOut(AppData.Instance)) return;
                Platform.Video(AdPlacement.SixDashes, watched =>
                {
                    if (watched) Pay();
                });
                break;
        }
    }

    void Pay()
    {
        var data = AppData.Instance;
        RewardPay.Diamonds(UIAnimPool.ScreenCentre, RewardIcons, DailyGift.Diamonds);
        // Counted before the sold-out test below: the fifth video takes the count from 4 to 5,
        // Left becomes 0 and the main screen's gift button disappears.
        data.daliyNum += 1;
        data.RequestSave();
        if (DailyGift.SoldOut(data)) MainLayer.instance?.DaliyBtn?.SetActive(false);
        UIManager.Instance.HideDlg<DaliyDlg>(false);
    }
}
