/*
 * Plays the click sound for a press and hides the notice board through UIManager if the pressed
 * object is named "CloseBtn".
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.UI;

/// <summary>The notice board.</summary>
public sealed class NoticeDlg : BaseDlg
{
    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        if (btn.name == "CloseBtn") UIManager.Instance.HideDlg<NoticeDlg>(false);
    }
}
