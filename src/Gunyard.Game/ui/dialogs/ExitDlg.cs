using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.UI;

/// <summary>Asks before leaving the game (when the platform SDK does not take over the back key).</summary>
public sealed class ExitDlg : BaseDlg
{
    public void OnBtnListener(SceneObject btn)
    {
        if (SoundManager.HasInstance) SoundManager.Instance.Play(SoundId.UIBtn);
        switch (btn.name)
        {
            case "ExitBtn":
                GameHost.Current.RequestQuit();
                break;
            case "CloseBtn":
                UIManager.Instance.HideDlg<ExitDlg>(false);
                break;
        }
    }
}
