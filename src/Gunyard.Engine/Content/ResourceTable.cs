namespace Gunyard.Engine.Content;

/// <summary>One game's resource providers (see <see cref="Resources"/>).</summary>
sealed class ResourceTable
{
    public readonly Dictionary<string, Func<object?>> exact = new(StringComparer.Ordinal);
    public readonly List<KeyValuePair<string, Func<string, object?>>> prefixes = new();
}
