using System.Collections;
using System.Globalization;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Net;

/// <summary>
/// Reports level events to the game's own statistics server: one JSON POST per request, the answer's "msgs"
/// handed to a callback. With no host set nothing is sent.
/// </summary>
public sealed class HTTP : MonoSingleton<HTTP>
{
    public const string DefaultDeviceId = "RMHZND517WGKV56";

    /// <summary>Host of the statistics server (GUNYARD_STATS_HOST); none by default. Each game has its own.</summary>
    public static string? StatsHost
    {
        get => Settings.host;
        set => Settings.host = value;
    }

    static StatsSettings Settings => GameHost.Current.Slots.Get<StatsSettings>();

    sealed class StatsSettings
    {
        public string? host = Environment.GetEnvironmentVariable("GUNYARD_STATS_HOST");
    }

    /// <summary>The device id level reports carry (GUNYARD_STATS_DEVICE_ID).</summary>
    public static string StatsDeviceId { get; set; } =
        Environment.GetEnvironmentVariable("GUNYARD_STATS_DEVICE_ID") is { Length: > 0 } id ? id : DefaultDeviceId;

    /// <summary>Seconds the upgrade offer waits (60 frames each).</summary>
    public int delayed = 3;
    public string url = "";
    /// <summary>Seconds a request may take before it fails.</summary>
    public int timeOut = 5;
    public string level = "1";

    /// <summary>A shorter wait than <see cref="timeOut"/>, so the time-out path can be run quickly.</summary>
    internal TimeSpan? timeOutOverride;

    protected override void Awake()
    {
        base.Awake();
        url = StatsEndpoint.Url(StatsHost);
    }

    /// <summary>Sends <paramref name="requestData"/> as procedure <paramref name="rpc"/>; the routine ends with the exchange.</summary>
    public Routine Send<T>(RPC rpc, RequestData requestData, CallBack<T>? callback) where T : ResponseData, new() =>
        StartRoutine(SendData(StatsJson.Envelope(rpc, requestData), callback));

    /// <summary>
    /// Posts <paramref name="data"/>. A 200 answer with "msgs" calls back with it; a network error or time-out
    /// calls back with only <see cref="ResponseData.error"/> set; any other answer calls nothing.
    /// </summary>
    public IEnumerator SendData<T>(string data, CallBack<T>? callback) where T : ResponseData, new()
    {
        Log.Info("发送..." + data);
        var uri = StatsEndpoint.Check(url);
        if (uri == null) yield break;
        var exchange = JsonPost.Send(uri, data, timeOutOverride ?? TimeSpan.FromSeconds(timeOut));
        yield return new WaitForTask(exchange);
        // The exchange answers every failure itself, so it always has a result.
        if (WaitForTask.TryGetResult(exchange, out var result)) Deliver(result, callback);
    }

    /// <summary>Reports the start of <see cref="level"/>; the answer is only checked.</summary>
    public void MyStatisticsLevel()
    {
        var timeStamp = TimeStamp();
        if (UIManager.HasInstance) UIManager.Instance.timeStamp = timeStamp;
        var request = new LevelRequest
        {
            deviceId = StatsDeviceId,
            deviceType = "android",
            startLevel = level,
            finishLevel = "-1",
            failLevel = "-1",
            timeStamp = timeStamp,
            gameId = 10015,
        };
        Send<LevelResponse>(RPC.RPCLevel, request, response =>
        {
            if (!string.IsNullOrEmpty(response.error)) Log.Warning("Level statistics not sent: " + response.error);
        });
    }

    static void Deliver<T>(JsonPostResult result, CallBack<T>? callback) where T : ResponseData, new()
    {
        if (callback == null) return;
        if (result.error != null)
        {
            callback(new T { error = result.error });
            return;
        }
        if (result.status != 200 || result.text == null) return;
        Log.Info("接收..." + result.text);
        if (StatsJson.TryReadMsgs<T>(result.text, out var response)) callback(response);
    }

    /// <summary>Seconds from 1970-01-01 00:00 (taken as local time) to now, rounded half away from zero.</summary>
    static string TimeStamp()
    {
        var epoch = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, TimeZoneInfo.Local);
        var seconds = Math.Round((GameClock.Now - epoch).TotalSeconds, MidpointRounding.AwayFromZero);
        return seconds.ToString("0", CultureInfo.InvariantCulture);
    }
}
