using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.Merge;

/// <summary>The board's way to the SDK facade: a video without the facade simply was not watched.</summary>
static class Platform
{
    public static void Video(string placement, CallBack<bool> done)
    {
        if (SDKControl.HasInstance) SDKControl.Instance.ShowAd(AdType.VIDEO, placement, done);
        else done(false);
    }

    public static void Stat(StatEvent statEvent)
    {
        if (SDKControl.HasInstance) SDKControl.Instance.DoStatistics(statEvent);
    }

    public static void StartLevel(int levelIndex)
    {
        if (SDKControl.HasInstance) SDKControl.Instance.DoStartLevel(StatEvents.LevelName(levelIndex));
    }

    public static void ExitGame()
    {
        if (SDKControl.HasInstance) SDKControl.Instance.ExitGame();
    }
}
