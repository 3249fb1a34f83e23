/*
 * Offers diamonds for a video when the player is short of them. BtnClick sorts presses by object
 * name; the ad button starts a video whose outcome returns to AdBack, which pays through
 * AddDiamonds and then hides the dialog.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>Short of diamonds: 30 diamonds for a video.</summary>
public sealed class GetDiamDlg : BaseDlg
{
    public const int VideoDiamonds = 30;
    public const int Icons = 10;

    public Transform diamondsObj = null!;
    public SceneObject no = null!;

    /// <summary>
    /// The layout has to assign no before the dialog is first enabled, as it is used here
    /// unchecked.
    /// </summary>
    protected override void OnEnable() => no.SetActive(false);

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    public void BtnClick(SceneObject btn)
    {
        switch (btn.name)
        {
            case "AdBtn":
                Platform.Video(AdPlacement.DiamondDialog, AdBack);
                break;
            case "HideBtn":
                gameObject.SetActive(false);
                break;
            case "No":
                no.SetActive(false);
                break;
        }
    }

    public void AdBack(bool watched)
    {
        // Paid before hiding, so the flight takes its start point while the dialog is still up; an
        // unfinished video pays nothing but closes it too.
        if (watched) AddDiamonds();
        UIManager.Instance.HideDlg<GetDiamDlg>(false);
    }

    /// <summary>30 diamonds fly into the diamond counter; once they are in, the record is written.</summary>
    public void AddDiamonds()
    {
        var data = AppData.Instance;
        var counter = TopDlg._instance?.diamondsImg;
        // Without a counter or an icon pool there is nothing to animate, so the 30 are added and
        // saved at once.
        if (counter == null || UIAnimPool._instance == null)
        {
            data.diamonds += VideoDiamonds;
            data.SaveData();
            return;
        }
        UIAnimPool._instance.Create(0, diamondsObj.position, counter, Icons, VideoDiamonds,
            () => MainLayer.instance?.RefreshNum(), data.SaveData);
    }
}
