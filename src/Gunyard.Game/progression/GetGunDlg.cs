using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>A gun unlocked (by the sign-in or the end-of-level shop); the hero already carries it.</summary>
public sealed class GetGunDlg : UnlockDlg
{
    public static GetGunDlg? _instance { get => HostSlot<GetGunDlg>.Value; set => HostSlot<GetGunDlg>.Value = value; }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The new gun turns on the announcement's own stand.</summary>
    protected override void ShowPicture() => GunShow.Instance?.SelectTank(AppData.Instance.curTank);

    protected override void Close() => UIManager.Instance.HideDlg<GetGunDlg>(false);
}
