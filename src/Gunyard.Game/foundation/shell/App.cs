using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>Classifies the screen shape, saves at the save points and times the app's absences.</summary>
public sealed class App : MonoSingleton<App>
{
    /// <summary>Maximum seconds of one absence that count.</summary>
    public const ulong MaxSwitchSeconds = 1800;

    /// <summary>0 short, 1 long, 2 extra long.</summary>
    public int longScreen;
    public float _width, _height, d;

    protected override void Start()
    {
        _width = Screen.width;
        _height = Screen.height;
        d = _width / _height;
        longScreen = Classify(d);
        Log.Info(longScreen switch { 0 => "短屏...", 1 => "长屏...", _ => "超长屏..." });
    }

    /// <summary>The back key closes the top dialog, or asks to quit from the main screen; a save that is due is written.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Gunyard.Game.UI.BackKey.Press();
        if (AppData.IsLoaded && AppData.Instance.SaveDue(Time.unscaledTime)) AppData.Instance.SaveData();
    }

    public static int Classify(float ratio) => ratio >= 0.562f ? 0 : ratio >= 0.48f ? 1 : 2;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        var data = AppData.Instance;
        var now = Utils.GetDateTime(GameClock.Now);
        if (!hasFocus)
        {
            data.beginSwitchTime = now;
            data.SaveData();
            return;
        }
        data.endSwitchTime = now;
        data.switchTime = unchecked(data.endSwitchTime - data.beginSwitchTime);
        if (data.switchTime >= MaxSwitchSeconds) data.switchTime = MaxSwitchSeconds;
    }

    protected override void OnApplicationQuit() => AppData.Instance.SaveData();
}
