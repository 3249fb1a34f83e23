/*
 * Tests the panel that announces a prize and pays it when closed. Open shows the dialog, Show
 * fills it with an index that selects both the picture and the way of paying, and the close button
 * triggers the payment and the caller's action. Indices 2 and 3 take another path: they play a
 * clip, offer no button and leave unaided without paying. The dialog itself stays active after a
 * tip has closed and only its inner panel is switched off, so later tips reuse it.
 */
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class RewardTipTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    static RewardTip Open()
    {
        UiGame.UI.ShowDlg<RewardTip>(null);
        return RewardTip.Instance!;
    }

    /// <summary>
    /// The index decides how the amounts are read. Index 4 takes seconds of income, so 3600 × 0.48
    /// = 1728 coins. Index 5 pays the diamonds given, or 100 when given 0. Index 7 pays 50 even
    /// when given 300, and index 1 pays nothing at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0d, 500d, 500d, 0d)]
    [InlineData(4, 0d, 3600d, 1728d, 0d)] // seconds of income of the board's one pistol, 0.48 coins a second
    [InlineData(5, 0d, 0d, 0d, 100d)]
    [InlineData(5, 20d, 0d, 0d, 20d)]
    [InlineData(6, 0d, 0d, 0d, 50d)]
    [InlineData(7, 300d, 0d, 0d, 50d)]
    [InlineData(1, 30d, 30d, 0d, 0d)]
    public void Closing_pays_by_index(int index, double zuanshi, double coin, double coinsPaid, double diamondsPaid)
    {
        UiGame.Data.airIds = Enumerable.Repeat(-2, 12).ToList();
        // The income used by index 4 depends on what stands on the board, so the board is fixed to
        // a single unit to make 1728 predictable.
        UiGame.Data.airIds[0] = 1;
        double coins = UiGame.Data.coinCount, diamonds = UiGame.Data.diamonds;
        int acted = 0;
        Open().Show(index, "恭喜获得奖励", 0, zuanshi, coin, true, () => acted++);
        game.Host.RunFrames(2);
        game.Tap("CloseTipBtn");
        // Allows time for the reward to arrive in full before the totals are compared.
        game.Host.RunSeconds(3);

        Assert.Equal(coins + coinsPaid, UiGame.Data.coinCount, 6);
        Assert.Equal(diamonds + diamondsPaid, UiGame.Data.diamonds, 6);
        Assert.Equal(1, acted);
        Assert.False(RewardTip.Instance!.infoObj.activeSelf);
        Assert.True(RewardTip.Instance.gameObject.activeSelf); // it stays open, empty, for the next tip
    }

    [Fact]
    public void A_tip_shows_its_prize_and_text_under_the_turning_glow_and_sounds_only_when_first_opened()
    {
        var tip = Open();
        tip.Show(RewardTip.DiamondsIndex, "恭喜获得20钻石", 0, 20, 0, false, null);
        game.Host.RunFrames(30);
        var info = tip.turntTipInfo;
        Assert.Equal("恭喜获得20钻石", info.tipText.text);
        Assert.True(info.closeTipBtn.activeInHierarchy);
        // Collects the positions of the active pictures, so it fails both when picture 5 is
        // missing and when another one is left on.
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, info.imgList.Count).Where(i => info.imgList[i].activeSelf));
        // 30 frames at one degree each, clockwise from 0, give 360 - 30 = 330; the range leaves
        // five degrees either way.
        Assert.InRange(info.bG_Guang.transform.localEulerAngles.Z, 325f, 335f); // one degree a frame, clockwise
        Assert.True(UiGame.UI.caidai!.activeSelf);

        game.Tap("CloseTipBtn");
        // The dialog is still open from the first tip, so this second tip must not add another
        // opening sound.
        Open().Show(RewardTip.CoinsIndex, "恭喜获得金币", 0, 0, 10, false, null);
        Assert.Equal(1, game.Sounds.Count("Reward"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_won_gun_or_skin_plays_its_clip_and_the_panel_leaves_by_itself_paying_nothing(int index)
    {
        double coins = UiGame.Data.coinCount, diamonds = UiGame.Data.diamonds;
        var tip = Open();
        // Both amounts are 10 rather than 0, so the unchanged totals at the end prove that nothing
        // was paid.
        tip.Show(index, "恭喜获得", 0, 10, 10, false, null);
        var info = tip.turntTipInfo;
        var player = index == 2 ? info.anim1 : info.anim2;
        Assert.True(player.IsPlaying(RewardTip.SkillClip));
        Assert.False(info.closeTipBtn.activeSelf);
        Assert.False(info.bG_Guang.activeSelf);
        Assert.False(info.tipText.gameObject.activeSelf);

        // Still visible at 1.5 s and gone by 1.9 s, which brackets the moment the panel leaves
        // without any tap.
        game.Host.RunSeconds(1.5f);
        Assert.True(tip.infoObj.activeSelf);
        game.Host.RunSeconds(0.4f);
        Assert.False(tip.infoObj.activeSelf);
        Assert.Equal(coins, UiGame.Data.coinCount);
        Assert.Equal(diamonds, UiGame.Data.diamonds);
    }
}
