using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Gunyard.Engine;

namespace Net;

/// <summary>
/// The JSON of the statistics exchange: the envelope {"rpc":n,"msgs":{...}} with members in that order and no
/// spaces, and the answer's "msgs" read back as a response record. Records travel as their public fields.
/// </summary>
static class StatsJson
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string Envelope(RPC rpc, RequestData request)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("rpc", (int)rpc);
            writer.WritePropertyName("msgs");
            JsonSerializer.Serialize(writer, request, request.GetType(), options);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The answer's "msgs" as <typeparamref name="T"/>. False when there is no "msgs" (silently) or the answer is
    /// not JSON or "msgs" does not fit <typeparamref name="T"/> (logged).
    /// </summary>
    public static bool TryReadMsgs<T>(string answer, [MaybeNullWhen(false)] out T response) where T : ResponseData
    {
        response = null;
        try
        {
            using var document = JsonDocument.Parse(answer);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("msgs", out var msgs)) return false;
            response = msgs.Deserialize<T>(options);
            return response != null;
        }
        catch (JsonException e)
        {
            Log.Warning($"Statistics answer dropped: not JSON of the expected shape: {e.Message}");
            return false;
        }
    }
}
