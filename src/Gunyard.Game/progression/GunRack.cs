using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Merge;

namespace Gunyard.Game.Progression;

/// <summary>
/// One model per gun under a holder, in gun order, of which only the shown one is active; a gun's model is built
/// the first time it is shown, so a stand costs nothing for the guns nobody looks at.
/// </summary>
public sealed class GunRack
{
    readonly Transform holder;
    readonly float scale;
    readonly Vector3 euler;

    public GunRack(Transform holder, float scale, Vector3 euler)
    {
        this.holder = holder;
        this.scale = scale;
        this.euler = euler;
    }

    /// <summary>The gun objects, index = gun id - 1; null until first shown.</summary>
    public List<SceneObject?> Guns { get; } = new();

    /// <summary>Shows gun <paramref name="id"/> (1-based) alone; other ids hide every gun.</summary>
    public void Show(int id)
    {
        while (Guns.Count < Units.Count) Guns.Add(null);
        for (int i = 0; i < Guns.Count; i++) Guns[i]?.SetActive(i == id - 1);
        if (id >= 1 && id <= Guns.Count) Guns[id - 1] ??= Build(id);
    }

    public void Hide()
    {
        foreach (var gun in Guns) gun?.SetActive(false);
    }

    SceneObject Build(int id)
    {
        var gun = GunModelBuilder.Build(id, holder, holder.gameObject.layer);
        gun.transform.localScale *= scale;
        gun.transform.localEulerAngles = euler;
        return gun;
    }
}
