/*
 * Tests the icons that fly from a point on the screen into a counter and credit the reward as they
 * land. Flights.Create launches a number of icons sharing a total, calls one action per landing
 * and another once when the flight is over. Watch records the frame of each call and the coins at
 * that moment, so tests can check order as well as totals. In these tests the first argument 0
 * credits diamonds and 1 credits coins. Most tests launch a flight, run the host past its end and
 * compare the player's record with the value read before launch.
 */
using Gunyard.Engine;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class RewardFlightTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    static UIAnimPool Flights => UIAnimPool._instance;
    static SceneObject CoinCounter => TopDlg._instance!.coinImg;

    /// <summary>The frames at which each icon landed and each completion ran, with the coins after each landing.</summary>
    sealed class Watch
    {
        public readonly List<int> landed = new();
        public readonly List<double> coinsAfter = new();
        public readonly List<int> done = new();
        /// <summary>
        /// Reads the coins inside the landing callback, so the share of an icon must already be
        /// credited when its callback runs.
        /// </summary>
        public void Land() { landed.Add(Time.frameCount); coinsAfter.Add(UiGame.Data.coinCount); }
        public void Done() => done.Add(Time.frameCount);
    }

    [Fact]
    public void Ten_icons_credit_a_hundred_each_play_the_coin_sound_each_and_call_back_once_after_the_last()
    {
        double before = UiGame.Data.coinCount;
        var watch = new Watch();
        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 10, 1000, watch.Land, watch.Done);
        game.Host.RunSeconds(3);

        Assert.Equal(10, watch.landed.Count);
        // 1000 over 10 icons is 100 each, so the coins seen after the landings must be before +
        // 100, before + 200 and so on up to before + 1000.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => before + 100 * i), watch.coinsAfter);
        Assert.Equal(10, game.Sounds.Count("Coin"));
        Assert.Single(watch.done);
        // The pulse running when the last icon lands (or the one it starts) ends within 0.2 s and completes the flight.
        Assert.InRange(watch.done[0] - watch.landed[^1], 0, 13);
        Assert.Empty(Flights.uiAnimItemList);
    }

    [Fact]
    public void A_total_below_the_icon_count_lands_whole_and_calls_back_once_after_the_last_icon()
    {
        double before = UiGame.Data.coinCount;
        var watch = new Watch();
        // One coin over ten icons would be 0.1 each. The shares must stay whole and still add up
        // to 1.
        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 10, 1, watch.Land, watch.Done);
        game.Host.RunSeconds(3);

        Assert.Equal(before + 1, UiGame.Data.coinCount);
        Assert.All(watch.coinsAfter, coins => Assert.Equal(Math.Floor(coins), coins)); // never a fraction of a coin
        Assert.Single(watch.done);
        Assert.True(watch.done[0] >= watch.landed[^1], "the flight completes only once the last icon is in");
    }

    /// <summary>
    /// Totals that do not divide evenly are the point here: 27 over 10 icons is 2.7 each and 100
    /// over 7 is about 14.29, yet the sum must match with no tolerance.
    /// </summary>
    [Theory]
    [InlineData(20, 7, 10)]
    [InlineData(0, 27, 10)]
    [InlineData(3, 100, 7)]
    public void Reward_diamonds_land_as_exact_whole_numbers(double before, double reward, int icons)
    {
        UiGame.Data.diamonds = before;
        Flights.Create(0, UIAnimPool.ScreenCentre, TopDlg._instance!.diamondsImg, icons, reward);
        game.Host.RunSeconds(3);
        Assert.Equal(before + reward, UiGame.Data.diamonds); // exactly: a 27-diamond purchase must pass
    }

    /// <summary>
    /// With the revive purse the icons spread to between 50 and 120 units from the start; without
    /// it they all sit on a ring of radius 20. The check below allows half a unit either way.
    /// </summary>
    [Theory]
    [InlineData(true, 50f, 120f)]
    [InlineData(false, 20f, 20f)]
    public void The_ring_is_small_without_the_revive_purse_which_only_then_stays_untouched(bool addRelive, float minRadius, float maxRadius)
    {
        double relive = UiGame.Data.reliveCoin;
        var start = UIAnimPool.ScreenCentre;
        Flights.Create(2, start, CoinCounter, 6, 60, addreliveCoin: addRelive);
        game.Host.RunFrames(20); // the burst has spread (0.33 s), the flight to the counter has barely begun
        Assert.All(Flights.uiAnimItemList, icon =>
            Assert.InRange(Vector2Distance(icon.transform.position, start), minRadius - 0.5f, maxRadius + 0.5f));

        game.Host.RunSeconds(2);
        // The purse grows by the full 60 only when the flag is set; otherwise it must keep its
        // value.
        Assert.Equal(addRelive ? relive + 60 : relive, UiGame.Data.reliveCoin, 9);
    }

    /// <summary>
    /// Measures on the screen plane only, so a difference in Z does not count towards the radius.
    /// </summary>
    static float Vector2Distance(System.Numerics.Vector3 a, System.Numerics.Vector3 b) =>
        System.Numerics.Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y));

    [Fact]
    public void Diamonds_flown_into_their_counter_arrive_whole_and_the_counter_shows_them()
    {
        double before = UiGame.Data.diamonds;
        var counter = TopDlg._instance!.diamondsImg;
        Flights.Create(0, UIAnimPool.ScreenCentre, counter, 10, 50, () => TopDlg._instance!.RefreshNum());
        game.Host.RunSeconds(0.5f);
        // Half a second in, some icons are still flying, so the full reward must not be there yet:
        // credit comes with landing, not with launch.
        Assert.True(UiGame.Data.diamonds < before + 50);

        game.Host.RunSeconds(2);
        Assert.Equal(before + 50, UiGame.Data.diamonds, 9);
        // The text is current because the landing callback passed to Create refreshes the counter
        // after each credit.
        Assert.Equal(UiGame.UI.SetNumGUI(before + 50), TopDlg._instance!.diamondsCount.text);
        Assert.Equal(System.Numerics.Vector3.One, counter.transform.localScale); // the pulse has settled
    }

    [Fact]
    public void A_flight_after_one_that_is_over_credits_and_calls_back_only_its_own()
    {
        double before = UiGame.Data.coinCount;
        var first = new Watch();
        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 5, 50, first.Land, first.Done);
        game.Host.RunSeconds(3);
        var second = new Watch();
        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 4, 400, second.Land, second.Done);
        game.Host.RunSeconds(3);

        // Checked after both flights, so a callback leaking from one to the other shows up: the
        // first watch would count 9 landings instead of 5.
        Assert.Equal((5, 1), (first.landed.Count, first.done.Count));
        Assert.Equal((4, 1), (second.landed.Count, second.done.Count));
        Assert.Equal(before + 50 + 400, UiGame.Data.coinCount, 9);
    }

    [Fact]
    public void Returning_the_icons_early_keeps_only_the_shares_that_landed_and_never_completes()
    {
        double before = UiGame.Data.diamonds;
        var watch = new Watch();
        Flights.Create(0, UIAnimPool.ScreenCentre, TopDlg._instance!.diamondsImg, 10, 100, watch.Land, watch.Done);
        game.Host.RunUntil(() => watch.landed.Count >= 2, "two icons to land");
        // Switching the pool off returns the icons in flight, and switching it on again must not
        // revive them.
        Flights.gameObject.SetActive(false);
        Flights.gameObject.SetActive(true);
        // Counted after the switch and not assumed to be 2, since several icons may land in the
        // same frame. Each landed icon is worth 100 / 10 = 10 diamonds.
        int landed = watch.landed.Count;
        game.Host.RunSeconds(2);

        Assert.Equal(landed, watch.landed.Count);
        Assert.Equal(before + 10 * landed, UiGame.Data.diamonds, 9);
        Assert.Empty(watch.done);
    }

    [Fact]
    public void Twenty_icons_in_the_air_allocate_nothing_per_frame()
    {
        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 20, 20);
        game.Host.RunSeconds(3); // the pools and every path of a flight are warm

        Flights.Create(1, UIAnimPool.ScreenCentre, CoinCounter, 20, 20);
        // Launching may allocate, so two frames pass before the measurement. Adding the 45
        // measured frames gives 47, short of the first landing at 53, so only flying is measured.
        game.Host.RunFrames(2);
        // This counter covers the current thread only, so it sees the work of the frames run from
        // here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(45); // the earliest icon lands after 53 frames
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // All 20 icons must still be in the air, otherwise the zero below would say nothing about
        // a full flight.
        Assert.Equal(20, Flights.uiAnimItemList.Count);
        Assert.Equal(0, allocated);
    }
}
