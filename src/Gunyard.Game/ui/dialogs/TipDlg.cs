using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>A short message ("钻石不足" ...) that goes away by itself after two seconds; "0" shows the speed tip.</summary>
public sealed class TipDlg : BaseDlg
{
    /// <summary>The one message that stays until something else closes it.</summary>
    public const string HostageDied = "人质死亡";
    public const string SpeedTip = "0";
    const float ShowSeconds = 2f;

    public Text tip = null!;
    public SceneObject speedTip = null!;
    public SceneObject tipBg = null!;
    Routine? hideLater;

    public override bool showsAgainWhileOpen => true;

    public override void OnShow(object? obj)
    {
        var text = obj as string ?? "";
        bool speed = text == SpeedTip;
        tipBg.SetActive(!speed);
        speedTip.SetActive(speed);
        tip.text = text;
        base.OnShow(obj);
        // A tip shown again while on screen stays its full time from this show, not the last one's.
        StopRoutine(hideLater);
        hideLater = text != HostageDied ? StartRoutine(HideLater()) : null;
    }

    /// <summary>Hides itself, not through the manager: the dialog stays listed as shown, inactive.</summary>
    IEnumerator HideLater()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        OnHide();
    }
}
