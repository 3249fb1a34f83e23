using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>Time and text utilities. Every stored time stamp is a <see cref="GetDateTime"/> value of the local clock.</summary>
public static class Utils
{
    static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);

    /// <summary>Path of the public server-time service; its host is a setting (<see cref="TimeHost"/>).</summary>
    public const string TimePath = "/cgi-bin/cgi_svrtime";

    /// <summary>The server-time address, or null when no host is set (then the local clock is used).</summary>
    public static string? timeUrl => TimeHost is { Length: > 0 } host ? "http://" + host + TimePath : null;

    /// <summary>Host of the server-time service; none by default (the start-up never fetches the time).</summary>
    public static string? TimeHost { get; set; }

    /// <summary>
    /// The day the running game believes it is: the local clock at first use, refreshed by <see cref="Init"/>. Each
    /// game has its own.
    /// </summary>
    public static DateTime today
    {
        get => Today.value ??= GameClock.Now;
        set => Today.value = value;
    }

    static Day Today => GameHost.Current.Slots.Get<Day>();

    sealed class Day
    {
        public DateTime? value;
    }

    /// <summary>Whole seconds from 1970-01-01 08:00:00 to <paramref name="timeTemp"/>, fraction cut; 0 on error.</summary>
    public static ulong GetDateTime(DateTime timeTemp)
    {
        try
        {
            return checked((ulong)Math.Truncate((timeTemp - Epoch).TotalSeconds));
        }
        catch (OverflowException e)
        {
            Log.Error("时间转换成秒数-Exception:" + e.Message);
            return 0;
        }
    }

    /// <summary>1970-01-01 08:00:00 plus <paramref name="dtVal"/> seconds: the inverse of <see cref="GetDateTime"/>.</summary>
    public static DateTime dtVal2Bcd(ulong dtVal) => Epoch.AddSeconds(dtVal);

    public static bool DateEqual(DateTime t1, DateTime t2) =>
        t1.Year == t2.Year && t1.Month == t2.Month && t1.Day == t2.Day;

    /// <summary>MD5 of the UTF-8 bytes as 32 upper-case hex digits.</summary>
    public static string GetMD5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>Server-time fetch (a routine): falls back to the local clock on any error.</summary>
    public static IEnumerator Init()
    {
        var url = timeUrl;
        if (url == null)
        {
            today = GameClock.Now;
        }
        else
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
            var request = client.GetStringAsync(url);
            yield return new WaitForTask(request);
            today = WaitForTask.TryGetResult(request, out var body) && DateTime.TryParse(body, out var served)
                ? served : GameClock.Now;
        }
        Log.Info("Utiles Init");
    }
}
