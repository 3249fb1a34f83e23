namespace vexa;

/// <summary>One native entry point, looked up the first time its wrapper runs.</summary>
internal sealed class NativeEntry<T> where T : Delegate
{
    readonly string name;
    T? function;

    public NativeEntry(string name) => this.name = name;

    /// <summary>The callable entry point; raises a not-supported error naming it when the library lacks it.</summary>
    public T Call => function ??= VxNative.Resolve<T>(name);
}
