using Enums;
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The game's sound table: one row per <see cref="SoundId"/>, its clip the synthesized sound of the same
/// name. Clips not made yet are made on worker threads (the effects on one, each music loop on its own)
/// and handed to the sound service on the main thread; start-up does not wait for them.
/// </summary>
public static class SoundTable
{
    public static SoundType KindOf(SoundId id) =>
        id is SoundId.SoundMain or SoundId.SoundRun ? SoundType.SoundMusic : SoundType.SoundEffect;

    /// <summary>Fills the service's table; call once, right after the service is created.</summary>
    public static void Fill(SoundManager manager)
    {
        var waiting = new List<SoundInfo>();
        foreach (var id in Enum.GetValues<SoundId>())
        {
            var row = new SoundInfo { id = id, type = KindOf(id) };
            manager.soundInfos.Add(row);
            if (SoundLibrary.IsMade(id.ToString())) row.clip = SoundLibrary.Get(id.ToString());
            else waiting.Add(row);
        }
        var host = GameHost.Current;
        MakeInBackground(host, manager, waiting.FindAll(r => r.type == SoundType.SoundEffect));
        foreach (var music in waiting.FindAll(r => r.type == SoundType.SoundMusic))
            MakeInBackground(host, manager, new List<SoundInfo> { music });
    }

    static void MakeInBackground(GameHost host, SoundManager manager, List<SoundInfo> rows)
    {
        if (rows.Count == 0) return;
        BackgroundWork.Run(() =>
        {
            foreach (var row in rows)
            {
                try
                {
                    var clip = SoundLibrary.Get(row.id.ToString());
                    if (clip != null) host.Post(() => manager.ClipReady(row, clip));
                }
                catch (Exception e)
                {
                    Log.Fault($"Sound \"{row.id}\" could not be made: {e}");
                }
            }
        });
    }
}
