/*
 * Checks the pooled corpses left by kills: that they are ready before the first one, come back in
 * the right look, and cost no allocation once warm. Kill shoots one unit and returns the newest
 * entry of the level's death list, and Expire runs the host until that corpse is inactive. Calling
 * them in that order completes one trip out of the pool and back, which the reuse and allocation
 * tests depend on.
 */
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class CorpseTests
{
    /// <summary>Shoots a unit of <paramref name="look"/> standing ahead dead; its corpse.</summary>
    static SceneObject Kill(Arena arena, int look)
    {
        // Relies on the default health, which one shot uses up; a tougher unit would leave no new
        // corpse at the end of the list.
        arena.Enemy(arena.Ahead(4), look: look);
        var bullet = arena.Shoot(arena.Ahead(1.5f, 1f), arena.Ahead(4, 1f));
        arena.Land(bullet);
        return arena.Game.Info.deathObjList[^1];
    }

    static void Expire(Arena arena, SceneObject corpse) => arena.Host.RunUntil(() => !corpse.activeSelf, "the corpse to go", 400);

    [Fact]
    public void A_kept_corpse_falls_again_for_the_next_kill_in_that_units_look_with_its_shadow_on_the_road()
    {
        using var arena = new Arena();
        var first = Kill(arena, look: 2);
        Expire(arena, first);

        var second = Kill(arena, look: 5);

        // The second kill must get the very corpse the first one gave back, since only a used
        // corpse could still carry the old look.
        Assert.Same(first, second);
        Assert.True(second.activeSelf);
        var renderers = new List<MeshRenderer>();
        second.GetComponentsInChildren(renderers);
        Assert.Contains(renderers, r => r.sharedMaterial == EnemyLooks.For(5).shirt);
        // Neither the previous unit's shirt nor the white-hot moment of the hit may remain on any
        // renderer; the corpse must show look 5 alone.
        Assert.DoesNotContain(renderers, r => r.sharedMaterial == EnemyLooks.For(2).shirt || r.sharedMaterial == EnemyLooks.Flash);
        var shadow = second.GetComponentInChildren<BlobShadow>()!;
        Assert.True(shadow.isActiveAndEnabled);
        Assert.Equal(0f, shadow.groundHeight);
    }

    [Fact]
    public void A_warm_kill_its_falling_corpse_and_its_return_allocate_nothing()
    {
        using var arena = new Arena();
        // A few kills first: both kill tips have shown and every pool holds what a kill takes.
        for (int look = 0; look < 4; look++) Expire(arena, Kill(arena, look));

        // Unit and bullet are set up before measuring starts, so only the flight, the kill, the
        // fall and the return are counted.
        arena.Enemy(arena.Ahead(4), look: 4);
        var bullet = arena.Shoot(arena.Ahead(1.5f, 1f), arena.Ahead(4, 1f));
        int killed = arena.Game.Hero.killNum;
        var allocating = arena.AllocatingFrames(240);

        Assert.False(bullet.isLive);
        Assert.Equal(killed + 1, arena.Game.Hero.killNum);
        // An empty list proves that the corpse went back within the 240 measured frames, so its
        // return was measured too.
        Assert.Empty(arena.Game.Info.deathObjList);
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
    }

    [Fact]
    public void A_level_build_makes_corpses_ready_before_the_first_kill()
    {
        using var arena = new Arena();
        var pool = CorpsePool._instance!;
        var kept = new List<DeathDes>();
        pool.gameObject.GetComponentsInChildren(kept, includeInactive: true);

        Assert.True(kept.Count >= CorpsePool.Ready, $"{kept.Count} corpses ready");
        Assert.All(kept, c => Assert.False(c.gameObject.activeSelf));
    }
}
