/*
 * Runs the real game headless to check what short-lived messages show and when they leave: the tip
 * dialog, the kill tips and the speech bubble over a hostage. A test opens one through UIManager
 * or UIPool, advances the host by seconds or frames, then reads the object's state. Those managers
 * are singletons of the running game, so the UiGame field must exist before any of them is
 * touched. xUnit builds a new instance of the class for each test case, so every case starts its
 * own game and Dispose ends it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class TipTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on each use, and null when GetDlg finds no tip dialog, so a test has to show
    /// one before reading it.
    /// </summary>
    static TipDlg? Tip => UiGame.UI.GetDlg<TipDlg>(DlgId.TipDlg, false);

    /// <summary>
    /// The rows differ only in the message: the text itself decides whether the tip stays up.
    /// </summary>
    [Theory]
    [InlineData("钻石不足", false)]
    [InlineData("金币不足", false)]
    [InlineData("人质死亡", true)]
    public void A_tip_goes_away_by_itself_after_two_seconds_except_the_hostage_death(string text, bool stays)
    {
        UiGame.UI.ShowDlg<TipDlg>(text);
        Assert.Equal(text, Tip!.tip.text);
        Assert.True(Tip.tipBg.activeSelf);
        Assert.False(Tip.speedTip.activeSelf);

        // 1.9 s is just inside the two seconds. The later checks fall at 2.4 s and 7.4 s, the last
        // one proving that the hostage message stays rather than merely closing late.
        game.Host.RunSeconds(1.9f);
        Assert.True(Tip.gameObject.activeSelf);
        game.Host.RunSeconds(0.5f); // two seconds and the pop-out
        Assert.Equal(stays, Tip.gameObject.activeSelf);
        game.Host.RunSeconds(5);
        Assert.Equal(stays, Tip.gameObject.activeSelf);
        Assert.Contains(Tip, UiGame.UI.showDlgs); // it hid itself, not through the manager
    }

    /// <summary>
    /// An infinite secondSeconds marks the message that must still be up at the end.
    /// </summary>
    [Theory]
    [InlineData("金币不足", 2f)]
    [InlineData("人质死亡", float.PositiveInfinity)]
    public void A_tip_shown_again_stays_its_full_time_from_the_second_show(string second, float secondSeconds)
    {
        UiGame.UI.ShowDlg<TipDlg>("钻石不足");
        game.Host.RunSeconds(1.5f);
        UiGame.UI.ShowDlg<TipDlg>(second);

        // Now 3.4 s after the first show but 1.9 s after the second. A timer left from the first
        // show would have closed the tip at 2 s, only 0.5 s into the second message.
        game.Host.RunSeconds(1.9f); // well past the first show's two seconds
        Assert.True(Tip!.gameObject.activeSelf);
        Assert.Equal(second, Tip.tip.text);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(float.IsInfinity(secondSeconds), Tip.gameObject.activeSelf);
    }

    [Fact]
    public void Two_hours_of_tips_leave_the_list_of_shown_dialogs_as_short_as_it_was()
    {
        int before = UiGame.UI.showDlgs.Count;
        for (int i = 0; i < 14; i++)
        {
            // Each round's 2.5 s outlasts the tip, so every show meets a tip that has already
            // hidden itself. It stays listed while hidden, so 14 shows may add one entry, not 14.
            UiGame.UI.ShowDlg<TipDlg>("枪库已满，请先合成或回收枪支");
            game.Host.RunSeconds(2.5f);
        }
        Assert.Equal(before + 1, UiGame.UI.showDlgs.Count);
        Assert.Single(UiGame.UI.showDlgs, d => d is TipDlg);
    }

    [Fact]
    public void The_text_0_shows_the_speed_tip_instead_of_the_message()
    {
        UiGame.UI.ShowDlg<TipDlg>("0");
        Assert.False(Tip!.tipBg.activeSelf);
        Assert.True(Tip.speedTip.activeSelf);
    }

    [Fact]
    public void A_head_shot_tip_shows_the_head_picture_and_the_count_in_the_third_font_and_is_gone_after_about_a_second()
    {
        var pool = UIPool.instance;
        var target = SceneObject.CreateUI("KillTipTarget", UiGame.UI.dlgRoot);
        // The count of 3 must appear as the text "3", with picture and font both taken from index
        // 2 of their arrays, and the offset (10, 20) must become the local position.
        var tip = pool.CreateTip(target.transform, new Vector2(10, 20), TipsItem.HeadShot, 3)!;

        Assert.Same(pool.headSprites[2], tip.sprite_Tips.sprite);
        Assert.True(tip.text_Num.gameObject.activeSelf && tip.text_X.gameObject.activeSelf);
        Assert.Equal("3", tip.text_Num.text);
        Assert.Equal(pool.tipFonts[2].fontSize, tip.text_Num.fontSize);
        Assert.Equal(pool.tipFonts[2].color, tip.text_Num.color);
        Assert.Equal(new Vector3(10, 20, 0), tip.transform.localPosition);

        // Brackets the lifetime: still listed at 1.05 s, unlisted and inactive by 1.15 s.
        game.Host.RunSeconds(1.05f);
        Assert.Contains(tip, pool.tipsItemList);
        game.Host.RunSeconds(0.1f);
        Assert.DoesNotContain(tip, pool.tipsItemList);
        Assert.False(tip.gameObject.activeInHierarchy);
    }

    [Fact]
    public void An_ordinary_kill_tip_hides_the_count()
    {
        var target = SceneObject.CreateUI("KillTipTarget", UiGame.UI.dlgRoot);
        var tip = UIPool.instance.CreateTip(target.transform, Vector2.Zero, 1, 0)!;
        Assert.Same(UIPool.instance.headSprites[1], tip.sprite_Tips.sprite);
        Assert.False(tip.text_Num.gameObject.activeSelf || tip.text_X.gameObject.activeSelf);
    }

    /// <summary>
    /// The least a talk target needs. The test never sets uiTalkItem itself, so finding the bubble
    /// there shows that CreateUITalk made the link.
    /// </summary>
    sealed class Hostage : Behaviour, ITalkTarget
    {
        public bool isShow { get; set; } = true;
        public UITalkItem? uiTalkItem { get; set; }
    }

    [Fact]
    public void A_hostage_bubble_follows_its_hostage_and_cries_for_help_once_then_goes_back_with_the_hostage()
    {
        var cameraObject = new SceneObject("LevelCamera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>();
        var hostageObject = new SceneObject("Hostage");
        var hostage = hostageObject.AddComponent<Hostage>();
        var talk = UIPool.instance.CreateUITalk(UITalkType.Hostage, hostageObject.transform)!;
        Assert.Same(talk, hostage.uiTalkItem);

        // Lets the bubble take its place before the position is read. Only the direction of the
        // move is compared, so the test doesn't depend on the exact projection.
        game.Host.RunFrames(2);
        var before = talk.recTrs.anchoredPosition;
        hostageObject.transform.position = new Vector3(1, 0, 0);
        game.Host.RunFrames(1);
        Assert.True(talk.recTrs.anchoredPosition.X > before.X, "the bubble moves with the hostage");

        game.Host.RunSeconds(1.3f); // the cry comes within 0.5 to 1.2 s
        Assert.True(talk.isPlay);
        Assert.Same(talk.sprite_talks[2], talk.image.sprite);
        // Even a cry that began at 1.2 s has had about 1.6 s by now, enough to shrink back to zero
        // scale.
        game.Host.RunSeconds(1.5f); // up, a second on screen, down
        Assert.Equal(0f, talk.transform.localScale.X, 3);

        // Restoring must undo both links: the hostage's reference and the pool's list entry.
        talk.restore();
        Assert.Null(hostage.uiTalkItem);
        Assert.DoesNotContain(talk, UIPool.instance.uiTalkItemList);
    }
}
