/*
 * Covers the number text shown on screen and the UIManager helpers that keep AppData up to date:
 * the daily check, the random pick and the unlock lists. DisplayHelperTests builds a bare
 * UIManager over a SaveFolder, whose clock can be moved by hand, and reads the results from the
 * shared AppData.Instance and ConfigManager.Instance. Those instances are set up by starting the
 * host, so a test calls Manager() before it touches them. GunUnlockTests runs a whole TestGame
 * instead, because it also checks the diamond count on the top bar.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Screens;

public class DisplayHelperTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    /// <summary>
    /// Digits are cut, not rounded: 999999 gives 999.9K and 1050 gives 1.0K. The cut goes towards
    /// zero, so -12.7 becomes -12 and not -13. An exact 1000 or 1000000 has no decimal, while 1e12
    /// reads 1.0T. The two very long inputs are the float values nearest 1e27 and 1e30; the second
    /// lies past the last suffix and gives an empty text, as NaN does.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(0.4d, "0")]
    [InlineData(999.99d, "999")]
    [InlineData(1000d, "1K")]
    [InlineData(1050d, "1.0K")]
    [InlineData(1500d, "1.5K")]
    [InlineData(12345d, "12.3K")]
    [InlineData(999999d, "999.9K")]
    [InlineData(1000000d, "1M")]
    [InlineData(1234567d, "1.2M")]
    [InlineData(999999999999d, "999.9B")]
    [InlineData(1e12, "1.0T")]
    [InlineData(-12.7d, "-12")]
    [InlineData(999999988484154753734934528d, "1S")]
    [InlineData(1000000015047466219876688855040d, "")]
    [InlineData(double.NaN, "")]
    public void Big_number_text(double num, string expected) => Assert.Equal(expected, BigNumber.Format(num));

    /// <summary>
    /// Shares the cut and the suffixes with Format, but where Format gives an empty text for the
    /// value near 1e30, this variant writes out all its digits.
    /// </summary>
    [Theory]
    [InlineData(999.99d, "999")]
    [InlineData(16777217d, "16.7M")]
    [InlineData(1000000015047466219876688855040d, "1000000015047466219876688855040")]
    public void Wide_variant_keeps_the_double_and_writes_huge_numbers_whole(double num, string expected) =>
        Assert.Equal(expected, BigNumber.FormatWide(num));

    /// <summary>
    /// Places no dialogs, so a request for one shows up as a "Not Find dlg:" error, which the tests
    /// use as their signal.
    /// </summary>
    UIManager Manager()
    {
        var host = save.Start();
        new SceneObject("ConfigManager").AddComponent<ConfigManager>();
        return SceneObject.CreateUI("UIManager", null).AddComponent<UIManager>();
    }

    [Fact]
    public void First_start_is_a_new_day_without_the_sign_in()
    {
        var ui = Manager();
        using var log = new LogCapture();
        ui.TimeInFo();
        var d = AppData.Instance;
        Assert.Equal(1, d.loginNum);
        // Three different mask numbers are drawn, each from 0 to 7 with both ends included.
        Assert.Equal(3, d.maskIndex.Distinct().Count());
        Assert.All(d.maskIndex, i => Assert.InRange(i, 0, 7));
        // With no layout here, asking for the sign-in would log an error naming LoginDlg, so its
        // absence shows that the dialog was not requested.
        Assert.DoesNotContain(log.Errors, e => e.Contains("LoginDlg"));
        // Year, month 3 and day 14 joined without zero padding.
        Assert.Equal("2026314", d.myTime);
    }

    [Fact]
    public void Same_day_with_the_reward_untaken_opens_the_sign_in_and_a_new_day_resets_the_counters()
    {
        var ui = Manager();
        ui.TimeInFo();
        var d = AppData.Instance;
        // A non-zero count makes a reset visible: it must survive the second call on the same day
        // and fall to 0 on the next.
        d.killNum = 9;
        d.isGot = false;
        using var log = new LogCapture();
        ui.TimeInFo();
        Assert.Contains("同一天......", log.Lines.Select(l => l.Text));
        Assert.Contains(log.Errors, e => e == "Not Find dlg:LoginDlg"); // asked for, no layout here
        Assert.Equal(9, d.killNum);

        save.Clock.Now = save.Clock.Now.AddDays(1);
        // Set to true first, so that the False below can only come from the new day's reset.
        d.isGot = true;
        ui.TimeInFo();
        Assert.Equal(0, d.killNum);
        Assert.False(d.isGot);
        Assert.Equal(2, d.loginNum);
    }

    [Fact]
    public void January_11_and_November_1_read_as_the_same_day()
    {
        // Without padding, 2026, 1, 11 and 2026, 11, 1 both join to the digits 2026111.
        Assert.Equal(UIManager.DayKey(new DateTime(2026, 1, 11)), UIManager.DayKey(new DateTime(2026, 11, 1)));
    }

    [Fact]
    public void Random_pick_takes_distinct_entries_or_reports_too_few()
    {
        var ui = Manager();
        var pick = ui.MyRandom(new List<int> { 5, 6 }, 2)!;
        // Asking for two of two entries fixes which ones come back but not their order, hence the
        // sort.
        Assert.Equal(new[] { 5, 6 }, pick.OrderBy(x => x));
        using var log = new LogCapture();
        Assert.Null(ui.MyRandom(new List<int> { 5 }, 2));
        Assert.Contains("要取的个数大于数组长度！", log.Errors);
    }

    [Fact]
    public void Unlock_lists_fill_from_the_tables_and_grow_with_them()
    {
        var ui = Manager();
        ui.GetGunInfo();
        ui.GetSkinInfo();
        var d = AppData.Instance;
        var skins = ConfigManager.Instance.skinConfig.infos;
        Assert.Equal(ConfigManager.Instance.tankConfig.infos.Count, d.GunLock.Count);
        // The first gun starts unlocked (1) and the rest locked (0).
        Assert.Equal(1, d.GunLock[0]);
        Assert.All(d.GunLock.Skip(1), v => Assert.Equal(0, v));
        Assert.Equal(skins.Select(s => s.isLock), d.isLock);
        // tableLock holds positions in the skin table, not flags: the index of each row whose isAD
        // is -1.
        Assert.Equal(skins.Select((s, i) => (s, i)).Where(x => x.s.isAD == -1).Select(x => x.i), d.tableLock);
        Assert.Equal(skins.Count, d.adLock.Count);

        d.isLock = new List<int> { 1, 1 };
        d.adLock = new List<int> { 2 };
        ui.GetSkinInfo(); // a list saved with a shorter table keeps its entries and gets the new skins' defaults
        Assert.Equal(skins.Select((s, i) => i < 2 ? 1 : s.isLock), d.isLock);
        // The saved 2 stays in front and zeros fill the list up to the number of skins.
        Assert.Equal(new[] { 2 }.Concat(Enumerable.Repeat(0, skins.Count - 1)), d.adLock);
        d.GunLock = new List<int> { 1, 1 };
        ui.GetGunInfo();
        Assert.Equal(ConfigManager.Instance.tankConfig.infos.Count, d.GunLock.Count);
        Assert.Equal(new[] { 1, 1, 0 }, d.GunLock.Take(3));
        // Locks index 1 again. Index 2 is locked too, as the line above shows, so the search has
        // to return the first locked gun's row.
        d.GunLock[1] = 0;
        Assert.Same(ConfigManager.Instance.tankConfig.infos[1], ui.SearchGunLock());
    }
}

/// <summary>
/// Checks one purchase through the running game, from the payment to the unlock flag, the carried
/// gun, the top bar and the log.
/// </summary>
public class GunUnlockTests : IDisposable
{
    readonly TestGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocking_a_gun_pays_diamonds_and_carries_it_at_once()
    {
        game.Start();
        var d = AppData.Instance;
        d.diamonds = 100;
        using var log = new LogCapture();
        // Price 30, gun index 3: 100 diamonds become 70 and GunLock[3] becomes 1. curTank and the
        // "枪支4" message count guns from 1, so both say 4, while the second log line keeps the
        // index 3.
        UIManager.Instance.GetGunMethod(30, 3, true);

        Assert.Equal(70, d.diamonds);
        Assert.Equal(1, d.GunLock[3]);
        Assert.Equal(4, d.curTank);
        Assert.Equal("70", Gunyard.Game.UI.TopDlg._instance!.diamondsCount.text);
        Assert.Contains(log.Lines, l => l.Text.Contains("枪支4解锁"));
        Assert.Contains("解锁...3", log.Lines.Select(l => l.Text));
    }
}
