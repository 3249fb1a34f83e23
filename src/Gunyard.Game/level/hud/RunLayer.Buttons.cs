using Enums;
using Gunyard.Engine;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.Level;

/// <summary>The HUD's buttons: pause, continue and back to the main screen.</summary>
public sealed partial class RunLayer
{
    public void OnBtnListener(SceneObject button)
    {
        LevelSound.Play(SoundId.UIBtn);
        var hero = Player._instance;
        switch (button.name)
        {
            case "PauseBtn":
                // Refused while time already stands still (the tutorial freeze) or before the run has started.
                if (Time.timeScale == 0 || hero is not { gameStart: true }) return;
                LevelSound.PauseFeet();
                _timeScale = Time.timeScale;
                Time.timeScale = 0;
                PauseUI?.SetActive(true);
                if (SDKControl.HasInstance) SDKControl.Instance.ShowAd(AdType.INTERSTITIAL, AdPlacement.LevelPaused);
                break;
            case "GoOnBtn":
                if (hero is { isJump: false }) LevelSound.ResumeFeet();
                Time.timeScale = _timeScale;
                PauseUI?.SetActive(false);
                break;
            case "ReturnMainBtn":
                Time.timeScale = 1;
                hero?.Init();
                PauseUI?.SetActive(false);
                LevelExit.LeaveToMain();
                break;
        }
    }
}
