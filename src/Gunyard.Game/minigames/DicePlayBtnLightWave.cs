using Gunyard.Engine;

namespace Gunyard.Game.MiniGames;

/// <summary>The play button's flash; its clip's event switches the flash through the dialog.</summary>
public sealed class DicePlayBtnLightWave : Behaviour
{
    public DiceDlg dlg = null!;

    public void SetPlayBtnLightState(int n) => dlg.SetPlayBtnLightWave(n);
}
