using Gunyard.Engine;

namespace Net;

/// <summary>Where level statistics go: a fixed path on the configured host, over HTTPS.</summary>
static class StatsEndpoint
{
    public const string Path = "/api/Statical/index";

    /// <summary>
    /// The endpoint on <paramref name="host"/> (a host name with an optional port, or an origin such as
    /// "https://host:port"); empty when no host is set or it is refused (logged).
    /// </summary>
    public static string Url(string? host)
    {
        if (string.IsNullOrWhiteSpace(host)) return "";
        var origin = host.Contains("://", StringComparison.Ordinal) ? host : "https://" + host;
        if (!Uri.TryCreate(origin, UriKind.Absolute, out var uri)
            || uri.AbsolutePath != "/" || uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
        {
            Log.Error($"Statistics host refused (a host name with an optional port): {host}");
            return "";
        }
        var url = uri.GetLeftPart(UriPartial.Authority) + Path;
        return Check(url) == null ? "" : url;
    }

    /// <summary>
    /// The address to post to: HTTPS, or plain HTTP to this machine only (a local test server). Null when there is
    /// none (nothing is sent) or it is refused (logged).
    /// </summary>
    public static Uri? Check(string url)
    {
        if (url.Length == 0)
        {
            Log.Info("No statistics host is set; nothing is sent");
            return null;
        }
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
            return uri;
        Log.Error($"Statistics address refused (HTTPS, or HTTP to this machine only): {url}");
        return null;
    }
}
