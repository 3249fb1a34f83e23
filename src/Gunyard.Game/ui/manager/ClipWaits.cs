using Gunyard.Engine;
using Gunyard.Engine.Animation;

namespace Gunyard.Game.UI;

/// <summary>
/// The clips the screen manager waits on, each with what runs once it has stopped. Entries are plain values in
/// one list polled once a frame, so waiting for a clip allocates nothing once the list has grown.
/// </summary>
public sealed class ClipWaits
{
    readonly List<Entry> entries = new();

    readonly record struct Entry(ClipPlayer Player, string Clip, Action? Then);

    public void Add(ClipPlayer player, string clip, Action? then) => entries.Add(new Entry(player, clip, then));

    /// <summary>Runs what waited on each clip that has stopped, in the order the waits were asked for.</summary>
    public void Poll()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Player.IsPlaying(e.Clip)) continue;
            entries.RemoveAt(i--);
            try
            {
                e.Then?.Invoke();
            }
            catch (Exception ex)
            {
                Log.Fault($"Waiting for clip '{e.Clip}' failed: {ex}");
            }
        }
    }
}
