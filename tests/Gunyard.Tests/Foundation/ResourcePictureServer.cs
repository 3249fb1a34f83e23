/*
 * Serves fixed pictures to the download tests and counts the requests for each path. The
 * constructor starts an accept loop that hands each request to its own unawaited answer task, so a
 * held request does not keep the next from being accepted. Tests add routes before they start
 * downloads and read the hit counts afterwards.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Gunyard.Tests.Foundation;

/// <summary>
/// A local HTTP server of pictures on 127.0.0.1. Requests for <see cref="HeldPath"/> are answered only once
/// <see cref="HoldUntil"/> of them have arrived, which proves the downloads ran side by side.
/// </summary>
public sealed class ResourcePictureServer : IDisposable
{
    public const string HeldPath = "/held.png";

    readonly HttpListener listener = new();
    readonly ConcurrentDictionary<string, int> hits = new();
    readonly Dictionary<string, (int Status, byte[] Body)> routes = new();
    /// <summary>
    /// Once completed this stays completed, so later held requests pass straight through.
    /// Continuations run asynchronously, so the request that completes it does not run the other
    /// answers inside its own call.
    /// </summary>
    readonly TaskCompletionSource allHeldArrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int held;

    public ResourcePictureServer(int holdUntil = 1)
    {
        HoldUntil = holdUntil;
        // The listener's prefix needs a definite port, so a probe bound to port 0 has the system
        // pick a free one and releases it before the listener starts.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Root + "/");
        listener.Start();
        _ = Serve();
    }

    public string Root { get; }
    public int HoldUntil { get; }

    public void Route(string path, int status, byte[] body) => routes[path] = (status, body);

    public int Hits(string path) => hits.GetValueOrDefault(path);

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Answer(context);
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        // Counted on arrival, before any holding, so failed and unfinished requests count too.
        hits.AddOrUpdate(path, 1, (_, n) => n + 1);
        if (path == HeldPath)
        {
            if (Interlocked.Increment(ref held) >= HoldUntil) allHeldArrived.TrySetResult();
            await allHeldArrived.Task;
        }
        // A path without a route answers 404 with an empty body.
        var (status, body) = routes.GetValueOrDefault(path, (404, []));
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = body.Length;
        try
        {
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // the client gave up (a size limit): nothing to answer
        }
    }

    public void Dispose()
    {
        // Held answers are released first, or they would wait forever; closing the listener then
        // ends the accept loop through the exceptions it catches.
        allHeldArrived.TrySetResult();
        listener.Close();
    }
}
