using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>The named pools of the level's units: each is set to its template and kept under its owner at the origin.</summary>
public static class LevelPools
{
    /// <summary>The hidden holder under <paramref name="owner"/> that keeps a pool's templates out of the level.</summary>
    public static Transform Templates(Transform owner)
    {
        var templates = CompUtil.Create(owner, "Templates");
        templates.gameObject.SetActive(false);
        return templates;
    }

    public static Pool_Comp Prepare<T>(Transform owner, string name, SceneObject template) where T : Pooled_BehaviorUnit
    {
        var pool = Singletons.Get<Pool_Comp>(name)!;
        pool.getList<T>().setTemplate(template);
        pool.transform.SetParent(owner, false);
        pool.transform.localPosition = Vector3.Zero;
        pool.transform.localScale = Vector3.One;
        return pool;
    }

    /// <summary>The pool of template <paramref name="index"/>, found by name once: a name made per shot would allocate every shot.</summary>
    public static Pool_Comp Cached<T>(List<Pool_Comp?> cache, Transform owner, List<SceneObject> templates, int index) where T : Pooled_BehaviorUnit
    {
        while (cache.Count <= index) cache.Add(null);
        return cache[index] ??= Prepare<T>(owner, "Pool_" + templates[index].name, templates[index]);
    }
}
