/*
 * Gives upload tests a real HTTP endpoint on the local machine. The constructor picks a port,
 * starts the listener and leaves Serve running in the background, which handles one request at a
 * time: it records the request, then answers it or holds it. Tests read Received while Serve may
 * still be adding to it, so the shared collections are concurrent ones. Dispose drops the held
 * requests and ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gunyard.Tests.Sdk;

/// <summary>
/// A statistics server on 127.0.0.1 for one test: it answers every POST with a fixed status and body, or holds
/// every request unanswered until disposed. It records what it received.
/// </summary>
sealed class UploadTestServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly int status;
    readonly string answer;
    readonly bool answers;
    /// <summary>
    /// Keeps unanswered requests so that Dispose can end them.
    /// </summary>
    readonly ConcurrentBag<HttpListenerContext> held = new();

    public UploadTestServer(int status = 200, string answer = "", bool answers = true)
    {
        this.status = status;
        this.answer = answer;
        this.answers = answers;
        Origin = $"http://127.0.0.1:{FreePort()}";
        // HttpListener demands a closing slash on a prefix, while Origin is handed out without
        // one.
        listener.Prefixes.Add(Origin + "/");
        listener.Start();
        // Not awaited, since the loop runs until the listener closes.
        _ = Task.Run(Serve);
    }

    /// <summary>"http://127.0.0.1:port", the form of the statistics host setting.</summary>
    public string Origin { get; }

    /// <summary>
    /// A queue, so the posts keep their order of arrival.
    /// </summary>
    public ConcurrentQueue<ReceivedPost> Received { get; } = new();

    /// <summary>A loopback port nothing listens on at this moment.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose a free port, which is read back once the probe has
        // started. The probe is then stopped so the caller can use the port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener breaks the pending wait with one of these exceptions, which
                // is the normal way out.
                return; // stopped
            }
            // The body is read and recorded before any answer goes out, so a client that has its
            // response will find its post in Received.
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                Received.Enqueue(new ReceivedPost(context.Request.HttpMethod, context.Request.Url!.AbsolutePath,
                    context.Request.ContentType, await reader.ReadToEndAsync()));
            if (!answers)
            {
                // The response stays open, so the client keeps waiting until its own timeout or
                // Dispose.
                held.Add(context);
                continue;
            }
            var bytes = Encoding.UTF8.GetBytes(answer);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        // Aborting cuts these connections without a response, so waiting clients fail instead of
        // hanging on.
        foreach (var context in held) context.Response.Abort();
        listener.Close();
    }
}

/// <summary>
/// Path comes from AbsolutePath, so a query string is not part of it.
/// </summary>
sealed record ReceivedPost(string Method, string Path, string? ContentType, string Body);
