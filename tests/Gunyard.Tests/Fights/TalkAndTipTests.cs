/*
 * Checks where the kill tip and the talk bubble land on the canvas as enemies die or leave the
 * screen. Each test sets up its own Arena and runs two frames before it looks at the scene. Then
 * it drops a weight or plays the bubble, waits on the host, and compares the anchored position
 * with the head's point from the hero's camera. Screen points become centred canvas points by
 * taking off 360 and 640.
 */
using System.Numerics;
using Gunyard.Game.Level;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class TalkAndTipTests
{
    [Theory]
    [InlineData(4f, true)]
    [InlineData(-14f, false)] // crushed behind the hero, off the screen
    public void A_crushed_enemy_gets_its_kill_tip_over_it_only_when_it_is_on_the_screen(float ahead, bool tipShown)
    {
        using var arena = new Arena();
        var weight = arena.Obstacle(ObsType.zhongwu, arena.Ahead(ahead, 4.2f));
        var enemy = arena.Enemy(arena.Ahead(ahead));
        arena.Host.RunFrames(2);
        Assert.Equal(tipShown, enemy.isShow);
        // Read before the drop, because the enemy has left arena.Enemies by the time the tip is
        // checked.
        var head = enemy.Head!.position;
        var tip = arena.Game.Hud.shootHead!;

        weight.DropWeight();
        arena.Host.RunUntil(() => !arena.Enemies.Contains(enemy.gameObject), "the weight to land", 200);

        Assert.Equal(tipShown, tip.gameObject.activeInHierarchy);
        if (!tipShown) return;
        // A head at screen point (360, 640) would put the tip at (0, 150).
        var screen = arena.Hero.mainCamera!.WorldToScreenPoint(head);
        // The canvas is centred; the tip floats 150 units over the head.
        Assert.Equal(screen.X - 360, tip.anchoredPosition.X, 1f);
        Assert.Equal(screen.Y - 640 + 150, tip.anchoredPosition.Y, 1f);
    }

    [Fact]
    public void A_kill_tip_over_a_head_high_on_the_screen_stays_below_the_progress_bar()
    {
        using var arena = new Arena();
        var weight = arena.Obstacle(ObsType.zhongwu, arena.Ahead(5, 8f));
        var enemy = arena.Enemy(arena.Ahead(5, 4f));
        arena.Host.RunFrames(2);
        Assert.True(enemy.isShow);
        var screen = arena.Hero.mainCamera!.WorldToScreenPoint(enemy.Head!.position);
        // Guards the set-up: were the unclamped height under the limit, the last assertion would
        // not be testing the clamp.
        Assert.True(screen.Y - 640 + 150 > RunLayer.TipHighest, "the head is high enough to push the tip into the top bar");
        var tip = arena.Game.Hud.shootHead!;

        weight.DropWeight();
        arena.Host.RunUntil(() => !arena.Enemies.Contains(enemy.gameObject), "the weight to land", 200);

        Assert.True(tip.gameObject.activeInHierarchy);
        Assert.Equal(RunLayer.TipHighest, tip.anchoredPosition.Y);
    }

    [Fact]
    public void A_talk_bubble_is_seen_only_over_its_enemy_on_the_screen_and_never_left_at_the_edge()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(4));
        var bubble = UIPool.instance.CreateUITalk(UITalkType.Enemy, enemy.Head!)!;
        // Starting from nothing, the bubble passes Seen only once something has scaled it past one
        // half.
        bubble.transform.localScale = Vector3.Zero;
        arena.Host.RunFrames(2);

        bubble.OnDGPlay();
        arena.Host.RunSeconds(0.5f);
        Assert.True(Seen(bubble));
        var screen = arena.Hero.mainCamera!.WorldToScreenPoint(enemy.Head!.position);
        Assert.Equal(screen.X - 360 + bubble.offset.X, bubble.recTrs.anchoredPosition.X, 1f);
        Assert.Equal(screen.Y - 640 + bubble.offset.Y, bubble.recTrs.anchoredPosition.Y, 1f);

        enemy.transform.position = arena.Ahead(-14); // the run has left it behind
        arena.Host.RunSeconds(1.5f);
        bubble.OnDGPlay();
        arena.Host.RunSeconds(0.5f);
        Assert.False(enemy.isShow);
        Assert.False(Seen(bubble));

        // OnDGPlay is not called again here, so two frames alone must bring the bubble back.
        enemy.transform.position = arena.Ahead(5);
        arena.Host.RunFrames(2);
        Assert.True(Seen(bubble));
    }

    static bool Seen(UITalkItem bubble) =>
        bubble.gameObject.activeInHierarchy && bubble.image.enabled && bubble.transform.localScale.X > 0.5f;
}
