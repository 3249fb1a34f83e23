/*
 * Checks the rules behind the dialogs as plain calls on numbers and on an AppData record, with no
 * scene or host. The pager, floor, history, countdown and skin rules turn one input into one
 * result. The BaseRecord rules change the record they are given, and Base prepares it with Fit
 * first, so that the lists for rooms, things and locks are long enough to index. The sign-in rules
 * read the record together with the real calendar.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;

namespace Gunyard.Tests.Progression;

/// <summary>The collection's rules on a bare save record: pagers, floors, hits, locks, the calendar and the pages.</summary>
public class ProgressionRulesTests
{
    /// <summary>
    /// The border between pages 0 and 1 is 0.25. Released at 0.24 the list would fall back and at
    /// 0.26 it would move on, but the 0.03 added in the direction of the drag turns both round. In
    /// the last case 0.93 is nearest to 1, page 2.
    /// </summary>
    [Theory]
    [InlineData(0.24f, 0.20f, 1)] // dragged toward larger positions: 0.27 is nearer 0.5 than 0
    [InlineData(0.26f, 0.30f, 0)] // dragged back: 0.23 is nearer 0
    [InlineData(0.9f, 0.5f, 2)]
    public void A_drag_settles_on_the_nearest_page_a_little_past_its_release(float end, float begin, int page)
    {
        var positions = PagerPositions.Of(3);
        Assert.Equal(new[] { 0f, 0.5f, 1f }, positions);
        Assert.Equal(page, PagerPositions.Nearest(positions, PagerPositions.Aim(begin, end, 0.03f)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pager_of_one_page_or_none_has_the_single_position_0(int pages)
    {
        var positions = PagerPositions.Of(pages);
        Assert.Equal(new[] { 0f }, positions);
        // The aim is 0.43 here, but with one position there is only page 0 to choose.
        Assert.Equal(0, PagerPositions.Nearest(positions, PagerPositions.Aim(0, 0.4f, 0.03f)));
    }

    /// <summary>
    /// 0.5 is equally far from both positions, and a tie keeps the lower page.
    /// </summary>
    [Fact]
    public void Equally_near_pages_go_to_the_first() => Assert.Equal(0, PagerPositions.Nearest(new[] { 0f, 1f }, 0.5f));

    /// <summary>
    /// A floor includes its lower border and not its upper one: 14.9 is floor 0 and 15 is floor 1.
    /// The cases fit floors 22 high above the first, as 15 + 4 × 22 = 103 and 15 + 5 × 22 = 125.
    /// Below 0 still counts as floor 0, while 125 and up is no floor, given as -1.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0)]
    [InlineData(14.9f, 0)]
    [InlineData(15f, 1)]
    [InlineData(36.9f, 1)]
    [InlineData(37f, 2)]
    [InlineData(102.9f, 4)]
    [InlineData(124.9f, 5)]
    [InlineData(125f, -1)]
    public void A_released_drag_snaps_to_the_floor_of_the_camera_height(float y, int floor) => Assert.Equal(floor, FloorSnap.Of(y));

    /// <summary>
    /// Makes two rooms of four things each; room 0 has no locks and room 1 has four.
    /// </summary>
    static AppData Base(int hammers = 0, int keys = 0)
    {
        var data = new AppData { Hammer = hammers, KeyNum = keys };
        BaseRecord.Fit(data, new[] { 4, 4 }, new[] { 0, 4 });
        return data;
    }

    /// <summary>
    /// The price is a threshold, not the cost: with 3 hammers at price 3 the hit is made and 2
    /// remain. With 2 hammers it is refused, and neither the hammers nor the hit counts change.
    /// </summary>
    [Theory]
    [InlineData(2, HitResult.Refused, 2, 0)]
    [InlineData(3, HitResult.Hit, 2, 1)]
    public void A_hit_needs_the_price_in_hand_and_costs_one_hammer(int hammers, HitResult result, int left, int hits)
    {
        var data = Base(hammers);
        Assert.Equal(result, BaseRecord.Hit(data, 0, 1, price: 3, hitsNeeded: 3));
        Assert.Equal(left, data.Hammer);
        Assert.Equal(hits, BaseRecord.Hits(data, 0, 1));
        Assert.Equal(hits, data.takeHarm);
    }

    [Fact]
    public void The_third_of_three_hits_builds_the_thing_and_pays_its_diamonds_once()
    {
        var data = Base(hammers: 10);
        Assert.Equal(HitResult.Hit, BaseRecord.Hit(data, 0, 0, 1, 3));
        Assert.Equal(HitResult.Hit, BaseRecord.Hit(data, 0, 0, 1, 3));
        Assert.Equal(0, data.diamonds);
        Assert.Equal(HitResult.Built, BaseRecord.Hit(data, 0, 0, 1, 3));
        Assert.Equal(3, data.diamonds);
        // A built thing refuses more hits, and the refusal is free: 10 hammers less three hits
        // leaves 7, and the diamonds stay at 3.
        Assert.Equal(HitResult.Refused, BaseRecord.Hit(data, 0, 0, 1, 3));
        Assert.Equal(7, data.Hammer);
    }

    /// <summary>
    /// Room 1 has four locks, so 4 keys cover them and 3 do not.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void Keys_covering_every_lock_open_the_room_only_all_at_once(int keys, bool allAtOnce) =>
        Assert.Equal(allAtOnce, BaseRecord.OnlyAllAtOnce(Base(keys: keys), 1));

    [Fact]
    public void Single_keys_open_a_room_at_its_last_lock()
    {
        var data = Base(keys: 4);
        // OpenLock takes one key at a time even though 4 keys would cover the room; it does not
        // apply OnlyAllAtOnce itself. It returns true only for the lock that completes the room.
        for (int i = 0; i < 3; i++) Assert.False(BaseRecord.OpenLock(data, 1, i));
        Assert.True(BaseRecord.OpenLock(data, 1, 3));
        Assert.True(BaseRecord.RoomOpen(data, 1));
        Assert.Equal(0, data.KeyNum);
    }

    [Fact]
    public void Lists_saved_by_a_smaller_base_are_padded_and_keep_their_entries()
    {
        var data = new AppData
        {
            LockSceneIndex = new() { 1, 1 },
            LockInfo = new() { new SceneBuildInfo(), new SceneBuildInfo { sceneInfos = new() { 1 } } },
            SceneList = new() { new SceneBuildInfo { sceneInfos = new() { 2 } } },
        };
        // The second argument gives the things in each room, the third its locks. Missing entries
        // are filled with 0 at the end, so the saved lock list { 1 } of room 1 becomes { 1, 0 }
        // and room 2 is added whole.
        BaseRecord.Fit(data, new[] { 3, 2, 2 }, new[] { 0, 2, 3 });

        Assert.Equal(new[] { 1, 1, 0 }, data.LockSceneIndex);
        Assert.Equal(new[] { 1, 0 }, data.LockInfo[1].sceneInfos);
        Assert.Equal(new[] { 0, 0, 0 }, data.LockInfo[2].sceneInfos);
        Assert.Equal(new[] { 2, 0, 0 }, data.SceneList[0].sceneInfos);
        Assert.Equal(new[] { 0, 0 }, data.SceneList[2].sceneInfos);
    }

    /// <summary>
    /// Logins count from 1 and entries from 0, so login 17 gives (17 - 1) % 14 = 2. Login 0, before
    /// any day is counted, is treated as the first day.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(14, 13)]
    [InlineData(15, 0)]
    [InlineData(17, 2)]
    public void The_calendar_starts_again_after_its_last_day(int loginNum, int entry) => Assert.Equal(entry, SignIn.Entry(loginNum, 14));

    static LoginConfig Calendar() => ConfigLoader.Load<LoginConfig>();

    [Fact]
    public void The_calendar_has_fourteen_days_with_guns_on_days_3_7_and_14()
    {
        var days = Calendar().infos;
        Assert.Equal(14, days.Count);
        var gunDays = days.Select((d, i) => (d, i)).Where(x => x.d.reward == SignInKind.Gun).Select(x => x.i + 1);
        Assert.Equal(new[] { 3, 7, 14 }, gunDays);
        Assert.All(days, d => Assert.True(d.amount > 0));
    }

    [Fact]
    public void A_gun_day_offers_the_first_locked_gun_or_diamonds_once_every_gun_is_owned()
    {
        // Login 3 is a gun day, and the first 0 in GunLock is at row 2, the gun on offer.
        var data = new AppData { loginNum = 3, GunLock = new() { 1, 1, 0, 0 } };
        var offer = SignIn.Today(data, Calendar());
        Assert.Equal((SignInKind.Gun, 2), (offer.Kind, offer.GunRow));
        Assert.False(offer.CanDouble(Calendar()));

        data.GunLock = new() { 1, 1, 1, 1 };
        offer = SignIn.Today(data, Calendar());
        // The diamonds come from the amount of the gun day's own entry, which is why gun days need
        // an amount above 0 too.
        Assert.Equal((SignInKind.Diamond, Calendar().infos[2].amount), (offer.Kind, offer.Amount));
    }

    /// <summary>
    /// With 16 levels a page, 50 levels make 4 pages. Level 33 gives (33 - 1) / 16 = 2, and level
    /// 500 is held at the last page, 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(16, 0)]
    [InlineData(17, 1)]
    [InlineData(32, 1)]
    [InlineData(33, 2)]
    [InlineData(500, 3)]
    public void The_history_opens_on_the_page_of_the_current_level(int currentPoint, int page) =>
        Assert.Equal(page, HistoryPages.Of(currentPoint, HistoryPages.Count(50)));

    /// <summary>
    /// The time is taken from 23:59:59, so the last second of the day reads 0:0:0 and 13:05:50
    /// gives 10:54:9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "23:59:59")]
    [InlineData(23, 59, 59, "0:0:0")]
    [InlineData(13, 5, 50, "10:54:9")]
    public void The_task_countdown_runs_to_midnight_without_leading_zeros(int h, int m, int s, string text) =>
        Assert.Equal(text, TaskCountdown.Text(new DateTime(2026, 12, 24, h, m, s)));

    /// <summary>
    /// A page that is only partly filled still counts: 12 skins fill two pages and the 13th needs a
    /// third.
    /// </summary>
    [Theory]
    [InlineData(11, 2)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    public void Skins_make_pages_of_six(int skins, int pages) => Assert.Equal(pages, SkinRules.Pages(skins));
}
