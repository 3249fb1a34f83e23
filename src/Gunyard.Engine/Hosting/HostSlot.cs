namespace Gunyard.Engine;

/// <summary>
/// A static instance the game's names require (<c>TopDlg._instance</c>), kept in the running host's slots: it reads
/// null when no game runs, and the next game does not see the last one's object.
/// </summary>
public static class HostSlot<T> where T : class
{
    public static T? Value
    {
        get => GameHost.HasCurrent ? GameHost.Current.Slots.Find<T>() : null;
        set
        {
            if (GameHost.HasCurrent) GameHost.Current.Slots.Set(value);
        }
    }
}
