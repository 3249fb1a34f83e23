using System.Net.Http.Headers;
using System.Text;
using Gunyard.Engine;

namespace Net;

/// <summary>One JSON POST, off the main thread. Every failure is answered, never thrown.</summary>
static class JsonPost
{
    /// <summary>The server's answers are a few small fields; anything bigger is dropped rather than buffered.</summary>
    public const int MaxAnswerBytes = 1 << 20;

    public const string TimeoutError = "Request timeout";

    // Redirects are not followed: a statistics post goes to the configured address or nowhere.
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static Task<JsonPostResult> Send(Uri uri, string body, TimeSpan timeout) => Task.Run(() => SendNow(uri, body, timeout));

    static async Task<JsonPostResult> SendNow(Uri uri, string body, TimeSpan timeout)
    {
        using var expiry = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, expiry.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (status != 200) return new JsonPostResult(status, null, null);
            return new JsonPostResult(status, await ReadLimited(response.Content, expiry.Token).ConfigureAwait(false), null);
        }
        catch (OperationCanceledException) when (expiry.IsCancellationRequested)
        {
            return JsonPostResult.Failed(TimeoutError);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return JsonPostResult.Failed(e.Message);
        }
    }

    /// <summary>The answer as text, or null (logged) when it is larger than <see cref="MaxAnswerBytes"/>.</summary>
    static async Task<string?> ReadLimited(HttpContent content, CancellationToken expiry)
    {
        if (content.Headers.ContentLength > MaxAnswerBytes) return TooLarge();
        await using var stream = await content.ReadAsStreamAsync(expiry).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, expiry).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxAnswerBytes) return TooLarge();
            buffer.Write(chunk, 0, read);
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static string? TooLarge()
    {
        Log.Warning($"Statistics answer dropped: larger than {MaxAnswerBytes >> 20} MiB");
        return null;
    }
}
