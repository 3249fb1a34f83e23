/*
 * Exercises object pooling through a small pooled unit that counts its init calls. Each test
 * starts the game and steps one frame, gets a pool by name from the registry, then takes units and
 * returns them with restore. Two tests first give the pool a template to copy, while the third
 * leaves it out and also checks how the registry creates, shares and replaces pools.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;
using Tessel.Pool;

namespace Gunyard.Tests.Foundation;

public class PoolTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    sealed class Bullet : Pooled_BehaviorUnit
    {
        public int firstInits, secondInits, speed;
        public Transform? muzzle;
        protected override void OnInitFirst() => firstInits++;
        protected override void OnInitSecond() => secondInits++;
        protected override void OnUpdate() { }
    }

    Pool_Comp PoolWithTemplate(out SceneObject template)
    {
        save.Start().Step();
        template = new SceneObject("Bullet");
        var b = template.AddComponent<Bullet>();
        // Speed and muzzle are set on the template only, so a taken unit showing them must have
        // been copied from it.
        b.speed = 9;
        b.muzzle = SceneObject.Create("Muzzle", template.transform).transform;
        var pool = Singletons.Get<Pool_Comp>("Pool_Bullet")!;
        pool.getList<Bullet>().setTemplate(template);
        return pool;
    }

    [Fact]
    public void Units_are_copies_named_in_creation_order_and_reused_oldest_first()
    {
        var pool = PoolWithTemplate(out var template);
        var units = Enumerable.Range(0, 3).Select(_ => pool.takeUnit<Bullet>()!).ToList();
        Assert.Equal(new[] { "Bullet_0", "Bullet_1", "Bullet_2" }, units.Select(u => u.name));
        Assert.All(units, u => Assert.Equal(9, u.speed));
        Assert.All(units, u => Assert.True(u.muzzle!.IsChildOf(u.transform))); // references point into the copy
        Assert.All(units, u => Assert.Equal(pool.m_work, u.transform.parent));

        // Unit 2 goes back before unit 0 and must come out first: the free units form a queue, not
        // a stack.
        units[2].restore();
        units[0].restore();
        Assert.False(units[0].gameObject.activeInHierarchy);
        Assert.Same(units[2], pool.takeUnit<Bullet>());
        Assert.Same(units[0], pool.takeUnit<Bullet>());
        Assert.True(units[0].gameObject.activeInHierarchy);
    }

    [Fact]
    public void Both_init_phases_run_once_before_a_new_unit_is_handed_out()
    {
        var pool = PoolWithTemplate(out _);
        var unit = pool.takeUnit<Bullet>()!;
        // The counts are read with no frame run since takeUnit, so both phases must have finished
        // inside that call.
        Assert.Equal((1, 1), (unit.firstInits, unit.secondInits));
        unit.restore();
        unit.restore(); // returning twice is harmless
        Assert.Same(unit, pool.takeUnit<Bullet>());
        Assert.Equal((1, 1), (unit.firstInits, unit.secondInits));
    }

    [Fact]
    public void A_pool_without_template_makes_bare_units_and_the_registry_shares_pools()
    {
        save.Start().Step();
        var pool = Singletons.Get<Pool_Comp>("Pool_Effect")!;
        Assert.Same(pool, Singletons.Get<Pool_Comp>("Pool_Effect"));
        // The name is already held by a Pool_Comp, so asking for another type gives null and
        // leaves the pool in place.
        Assert.Null(Singletons.Get<Unrelated>("Pool_Effect"));
        var unit = pool.takeUnit<Bullet>()!;
        Assert.Equal("Bullet_0", unit.name);

        Singletons.Destroy("Pool_Effect");
        Assert.True(pool.isDestroyed);
        // Destroying frees the name, and the next Get builds a fresh pool under it.
        Assert.NotSame(pool, Singletons.Get<Pool_Comp>("Pool_Effect"));
    }

    sealed class Unrelated : Tessel.Comp.BaseBehavior
    {
        protected override void OnInitFirst() { }
        protected override void OnInitSecond() { }
        protected override void OnUpdate() { }
    }
}
