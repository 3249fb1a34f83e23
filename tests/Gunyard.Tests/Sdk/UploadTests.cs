/*
 * Exercises the statistics upload over real HTTP against a local test server, from the outgoing
 * request to the answer handed to the callback. Each test builds an Upload, which owns a bare host
 * and an HTTP component, then either calls SendLevel, which steps frames until the exchange ends,
 * or triggers the level report and waits for the server to receive it. Callback answers gather in
 * Answers, so an empty list means that no callback ran. The server must be created first, because
 * its origin becomes the host setting.
 */
using System.Text.RegularExpressions;
using Gunyard.Engine;
using Gunyard.Tests.Support;
using Net;

namespace Gunyard.Tests.Sdk;

public class UploadTests
{
    // The exchange runs on real time, so waits for it get a generous frame budget.
    const int NetworkFrames = 5_000_000;

    /// <summary>
    /// A bare host with the statistics service, its host setting pointed at <paramref name="statsHost"/> (the setting
    /// belongs to this game only).
    /// </summary>
    sealed class Upload : IDisposable
    {
        public Upload(string? statsHost)
        {
            // The Host initialiser has already run by now, so a game exists before the setting is
            // written and the component is added.
            HTTP.StatsHost = statsHost;
            Service = new SceneObject(nameof(HTTP)).AddComponent<HTTP>();
        }

        public GameHost Host { get; } = new();
        public HTTP Service { get; }
        public List<LevelResponse> Answers { get; } = new();

        /// <summary>Sends a level request and runs until the exchange is over.</summary>
        public void SendLevel()
        {
            var exchange = Service.Send<LevelResponse>(RPC.RPCLevel, new LevelRequest(), Answers.Add);
            Host.RunUntil(() => exchange.isDone, "the exchange to end", NetworkFrames);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_200_answer_calls_back_with_its_msgs()
    {
        using var server = new UploadTestServer(200, """{"msgs":{"deviceID":"D-42"}}""");
        using var upload = new Upload(server.Origin);

        upload.SendLevel();

        var answer = Assert.Single(upload.Answers);
        Assert.Equal(("D-42", ""), (answer.deviceID, answer.error));
    }

    [Theory]
    [InlineData(500, """{"msgs":{"deviceID":"D-42"}}""", null)]
    [InlineData(204, "", null)]
    [InlineData(200, """{"ok":true}""", null)]
    [InlineData(200, "<html>busy</html>", "not JSON")]
    [InlineData(200, """{"msgs":"D-42"}""", "not JSON")]
    [InlineData(200, null, "larger than 1 MiB")]
    public void Other_answers_call_nothing_back(int status, string? answer, string? logged)
    {
        // Attribute arguments must be constants, so null asks for this body: the padding alone is
        // MaxAnswerBytes long, which puts the whole over the limit while it stays valid JSON with
        // msgs. Only its size can get it rejected.
        answer ??= """{"msgs":{"deviceID":"D-42"},"pad":""" + "\"" + new string('x', JsonPost.MaxAnswerBytes) + "\"}";
        using var server = new UploadTestServer(status, answer);
        using var upload = new Upload(server.Origin);
        using var log = new LogCapture();

        upload.SendLevel();

        // One received request proves that the missing callback comes from the answer and not from
        // a request that never left.
        Assert.Single(server.Received);
        Assert.Empty(upload.Answers);
        if (logged != null) Assert.True(log.Contains(logged), $"no log line says '{logged}'");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_out_or_a_refused_connection_reaches_the_callback_as_an_error(bool serverListens)
    {
        using var server = serverListens ? new UploadTestServer(answers: false) : null;
        // With no server the address names a free local port, so the connection is refused instead
        // of timing out.
        using var upload = new Upload(server?.Origin ?? $"http://127.0.0.1:{UploadTestServer.FreePort()}");
        upload.Service.timeOutOverride = TimeSpan.FromMilliseconds(100);

        upload.SendLevel();

        var answer = Assert.Single(upload.Answers);
        // A silent server must give exactly the timeout text. The wording of a refusal is left
        // open, so it only has to be non-empty.
        if (serverListens) Assert.Equal(JsonPost.TimeoutError, answer.error);
        else Assert.False(string.IsNullOrEmpty(answer.error));
        Assert.Equal("", answer.deviceID);
    }

    [Fact]
    public void The_level_report_posts_the_envelope_in_member_order_without_spaces()
    {
        using var server = new UploadTestServer(200, """{"msgs":{"deviceID":"D-42"}}""");
        using var upload = new Upload(server.Origin);

        upload.Service.MyStatisticsLevel();
        // The wait is on the server's side, since the report hands this test no exchange to watch.
        upload.Host.RunUntil(() => !server.Received.IsEmpty, "the level report", NetworkFrames);

        var post = Assert.Single(server.Received);
        Assert.Equal(("POST", "/api/Statical/index", "application/json"), (post.Method, post.Path, post.ContentType));
        const string expected = """{"rpc":1001,"msgs":{"gameId":10015,"deviceType":"android","deviceId":"RMHZND517WGKV56","startLevel":"1","finishLevel":"-1","failLevel":"-1","timeStamp":"SECONDS"}}""";
        // Escaping comes first so that the braces match literally; SECONDS has only letters and
        // survives it, and is then swapped for a digit pattern. The anchors make any extra space,
        // member or changed order fail.
        Assert.Matches("^" + Regex.Escape(expected).Replace("SECONDS", @"\d+") + "$", post.Body);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("stats.example.com", "https://stats.example.com/api/Statical/index")]
    [InlineData("stats.example.com:8443", "https://stats.example.com:8443/api/Statical/index")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/api/Statical/index")]
    [InlineData("http://stats.example.com", "")]
    [InlineData("stats.example.com/other?x=1", "")]
    [InlineData("ftp://stats.example.com", "")]
    public void The_endpoint_is_https_on_the_set_host_and_plain_http_only_to_this_machine(string? statsHost, string url)
    {
        using var upload = new Upload(statsHost);

        Assert.Equal(url, upload.Service.url);
    }

    [Fact]
    public void Without_a_host_nothing_is_sent()
    {
        using var upload = new Upload(null);
        using var log = new LogCapture();

        // SendLevel waits for isDone, so Send must return an exchange that ends even when there is
        // no address to post to.
        upload.SendLevel();

        Assert.Empty(upload.Answers);
        Assert.True(log.Contains("No statistics host is set; nothing is sent"));
    }
}
