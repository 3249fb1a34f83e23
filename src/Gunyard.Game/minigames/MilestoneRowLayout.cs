/*
 * Builds the prize icons over a progress bar and wires them into a MilestoneRewards, which later
 * fills in the amounts, shows the ticks and plays the icons. Build places each prize and Prize
 * makes its parts.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.MiniGames;

/// <summary>The three milestone prizes standing over a progress bar, each at its share of the cycle, with its amount and a tick once collected.</summary>
public static class MilestoneRowLayout
{
    const float IconSize = 78;

    public static MilestoneRewards Build(Transform row, float y, float barWidth, int cycle)
    {
        var rewards = row.gameObject.AddComponent<MilestoneRewards>();
        // Multiplies before dividing, in floats, so no share is cut to zero. With a width of 540
        // and a cycle of 25, lap 5 stands at -270 + 108 = -162.
        float At(int count) => -barWidth / 2 + barWidth * count / cycle;
        rewards.coinAnima = Prize(row, "CoinAnima", "coin_pile", new Vector2(At(5), y), out rewards.coinReward, out rewards.gotCoin);
        rewards.diaAnima = Prize(row, "DiaAnima", "diamond_pile", new Vector2(At(10), y), out rewards.diaReward, out rewards.gotDia);
        var end = new Vector2(At(cycle) - 10, y);
        // The money bag and the skin share the last place; FreshGot shows one and hides the other.
        rewards.coinAnima2 = Prize(row, "CoinAnima2", "money_bag", end, out rewards.coinReward2, out rewards.gotCoin2);
        rewards.skinAnima = Prize(row, "SkinAnima", "person", end, out _, out rewards.gotSkin);
        rewards._skin = rewards.skinAnima.gameObject.GetComponent<Image>()!;
        // A skin has no amount, so its label is hidden.
        rewards.skinAnima.transform.Find("Amount")!.gameObject.SetActive(false);
        return rewards;
    }

    static ClipPlayer Prize(Transform row, string name, string icon, Vector2 at, out Text amount, out SceneObject got)
    {
        // A sibling of the icon, so it neither pops with the clip nor hides with the icon.
        var back = UIFactory.Image(name + "Back", row, Color.white.WithAlpha(0.9f), at, new Vector2(IconSize + 26, IconSize + 26), UiSprites.Glow);
        back.raycastTarget = false;
        var picture = UIFactory.Icon(name, row, icon, at, IconSize);
        var clips = picture.gameObject.AddComponent<ClipPlayer>();
        clips.AddClip(MiniGameClips.RewardPop());
        amount = UIFactory.Outlined(UIFactory.Text("Amount", picture.transform, "+0", TextSize.Hint, Palette.TextLight, new Vector2(0, -48),
            new Vector2(150, 34), bold: true), 2f);
        var tick = UIFactory.Icon("Got", picture.transform, "check", new Vector2(26, 24), 40);
        tick.gameObject.SetActive(false);
        got = tick.gameObject;
        return clips;
    }
}
