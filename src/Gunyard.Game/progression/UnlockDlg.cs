using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The announcement of something just unlocked, opened with its name. Opened from the end-of-level shop
/// (<see cref="isMain"/>), closing it leaves the level for the main screen behind the result screen's black fade.
/// </summary>
public abstract class UnlockDlg : BaseDlg
{
    public Text Name = null!;
    public bool isMain;

    /// <summary>Shows what was unlocked (it is already the one worn or carried).</summary>
    protected abstract void ShowPicture();

    /// <summary>Closes through the screen manager, so the dialog leaves its list of shown dialogs.</summary>
    protected abstract void Close();

    public override void OnShow(object? obj)
    {
        Name.text = obj as string ?? "";
        ShowPicture();
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        if (btn.name != "CloseBtn") return;
        var result = ResultLayer._instance;
        if (!isMain || result == null)
        {
            Close();
            return;
        }
        isMain = false;
        result.LeaveShop(Close);
    }
}
