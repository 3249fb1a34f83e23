namespace Gunyard.Engine.Content;

/// <summary>
/// A named template that code builds on demand: the counterpart of a saved layout. The builder creates the
/// object under the given parent (or as a root) and returns it.
/// </summary>
public sealed class Prefab
{
    readonly Func<Transform?, SceneObject> build;

    public Prefab(string name, Func<Transform?, SceneObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    /// <summary>A new copy under <paramref name="parent"/>; null, with the reason logged, when the layout fails.</summary>
    public SceneObject? Instantiate(Transform? parent = null)
    {
        try
        {
            return build(parent);
        }
        catch (Exception e)
        {
            // Layout code is the boundary here: a broken screen must not take the game down with it.
            Log.Fault($"Prefab {name} could not be built: {e}");
            return null;
        }
    }

    /// <summary>The same template under another name (an asset naming a shared layout).</summary>
    public Prefab Named(string newName) => newName == name ? this : new Prefab(newName, build);

    public override string ToString() => $"Prefab({name})";
}
