using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>A skin unlocked (on the skin page, the mini-games or the end-of-level shop); the hero already wears it.</summary>
public sealed class GetSkinDlg : UnlockDlg
{
    public static GetSkinDlg? _instance { get => HostSlot<GetSkinDlg>.Value; set => HostSlot<GetSkinDlg>.Value = value; }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public Image picture = null!;

    /// <summary>
    /// Shows the dialog for the skin <paramref name="name"/>; with <paramref name="isMain"/> (a level's shop)
    /// closing it leaves for the main screen, else it only closes.
    /// </summary>
    public static void Announce(string name, bool isMain)
    {
        var ui = UIManager.Instance;
        ui.ShowDlg<GetSkinDlg>(name);
        var dialog = ui.GetDlg<GetSkinDlg>(DlgId.GetSkinDlg, false);
        if (dialog != null) dialog.isMain = isMain;
    }

    protected override void ShowPicture() => picture.sprite = SkinIcons.Get(AppData.Instance.skinID);

    protected override void Close() => UIManager.Instance.HideDlg<GetSkinDlg>(false);
}
