/*
 * Plays the click sound for a press and hides the ranking board through UIManager if the pressed
 * object is named "CloseBtn".
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.UI;

/// <summary>The ranking board.</summary>
public sealed class RankDlg : BaseDlg
{
    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        if (btn.name == "CloseBtn") UIManager.Instance.HideDlg<RankDlg>(false);
    }
}
