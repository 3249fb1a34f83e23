namespace Net;

/// <summary>
/// How a POST ended: with a network <see cref="error"/> (time-out included), or with a <see cref="status"/> and,
/// for a 200 whose answer was kept, its <see cref="text"/>.
/// </summary>
readonly record struct JsonPostResult(int status, string? text, string? error)
{
    public static JsonPostResult Failed(string error) => new(0, null, error);
}
