using System.Globalization;
using Gunyard.Engine;

namespace Gunyard.Game.Sdk;

/// <summary>
/// A handle on a Java class of the Android SDK. The desktop has no Java runtime, so each static call is
/// reported in the log instead of made, and answers the type's default.
/// </summary>
public sealed class JavaClass
{
    public JavaClass(string className) => this.className = className;

    public readonly string className;

    public void CallStatic(string method, params object[] args) =>
        Log.Info($"Java call {className}.{method}({string.Join(", ", args.Select(Format))})");

    public T? CallStatic<T>(string method, params object[] args)
    {
        CallStatic(method, args);
        return default;
    }

    static string Format(object arg) => Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "";
}
