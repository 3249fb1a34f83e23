namespace Gunyard.Engine.Animation;

/// <summary>
/// Something a clip does when its time passes <see cref="time"/>: a callback, or else a method named
/// <see cref="functionName"/> on the components of the animated object, taking nothing or one of the parameters
/// (string, int, float or the event itself, chosen by the method's own parameter type).
/// </summary>
public sealed class AnimationEvent
{
    public float time { get; init; }
    public Action? callback { get; init; }
    public string functionName { get; init; } = "";
    public string stringParameter { get; init; } = "";
    public int intParameter { get; init; }
    public float floatParameter { get; init; }

    object?[]? arguments;
    Type? argumentType;

    /// <summary>The argument list for a receiver taking <paramref name="type"/>, made once and reused.</summary>
    internal object?[] Arguments(Type type, Func<Type, AnimationEvent, object> make)
    {
        if (arguments == null || argumentType != type)
        {
            arguments = new[] { make(type, this) };
            argumentType = type;
        }
        return arguments;
    }
}
