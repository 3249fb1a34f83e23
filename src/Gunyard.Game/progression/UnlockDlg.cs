using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The announcement of something just unlocked, opened with its name. Opened from the end-of-level shop
/// (<see cref="isMain"/>), closing it returns to the main screen.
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
        Close();
        if (!isMain) return;
        isMain = false;
        AppData.Instance._index = 0;
        UIManager.Instance.ShowLayer<MainLayer>(null);
    }
}
