using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Fetches a PNG picture over HTTP(S) and decodes it, all off the main thread. Every failure (refused address,
/// network, status, size, not a picture) is logged and gives null.
/// </summary>
static class PictureDownload
{
    /// <summary>Pictures are icons and banners; anything bigger is refused rather than buffered.</summary>
    public const int MaxBytes = 8 << 20;

    static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>The address as an absolute http or https URI, or null (logged) for anything else.</summary>
    public static Uri? Check(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return uri;
        Log.Error($"Picture address refused (only http and https): {url}");
        return null;
    }

    public static Task<Texture2D?> Fetch(Uri uri) => Task.Run(() => FetchNow(uri));

    static async Task<Texture2D?> FetchNow(Uri uri)
    {
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Log.Error($"Picture download failed: {uri}: {(int)response.StatusCode} {response.ReasonPhrase}");
                return null;
            }
            var bytes = await ReadLimited(response.Content).ConfigureAwait(false);
            return PngDecoder.Decode(bytes, uri.ToString());
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or InvalidDataException)
        {
            Log.Error($"Picture download failed: {uri}: {e.Message}");
            return null;
        }
    }

    static async Task<byte[]> ReadLimited(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxBytes) throw TooLarge();
        await using var stream = await content.ReadAsStreamAsync().ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes) throw TooLarge();
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    static InvalidDataException TooLarge() => new($"the picture is larger than {MaxBytes >> 20} MiB");
}
