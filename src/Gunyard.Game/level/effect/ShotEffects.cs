using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>The effects the hero's gun and feet leave: flash, smoke and flare at each shot, flare and shells at a reload, dust at take-off and landing.</summary>
public static class ShotEffects
{
    public static void Shot(Transform muzzle)
    {
        var pool = EffectPool._instance;
        if (pool == null) return;
        pool.CreateOne(muzzle, muzzle.right, EffectKind.Muzzle);
        pool.CreateOne(muzzle, muzzle.right, EffectKind.MuzzleSmoke);
        pool.CreateOne(muzzle, muzzle.right, EffectKind.Flare);
    }

    public static void Reload(Transform muzzle)
    {
        var pool = EffectPool._instance;
        if (pool == null) return;
        pool.CreateOne(muzzle, muzzle.right, EffectKind.Flare);
        pool.CreateOne(muzzle, muzzle.right, EffectKind.Shells);
    }

    public static void Dust(Transform feet) => EffectPool._instance?.CreateOne(feet.position, EffectKind.Dust);
}
