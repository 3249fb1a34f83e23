namespace Gunyard.Engine;

/// <summary>Local date and time of the running game's clock.</summary>
public static class GameClock
{
    public static DateTime Now => GameHost.Current.Clock.Now;
}
