/*
 * Plays the base page through its buttons, camera and saved record. Open seeds the record, starts
 * the game and enters the page; GoTo then moves to a floor, and Press hits a build or lock button
 * and waits for it to finish. Checks compare three places that must agree: the live record, the
 * stored copy and the objects shown in the scene. Room, floor and lock lists share the same
 * zero-based index, so floor 1 is the second one.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Progression;

/// <summary>The base page in the running game: hammer hits, keys and locks, floor snapping and the save at every spend.</summary>
public class BasePageTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    ScenePack Page => ScenePack._instance!;

    /// <summary>
    /// The record callback is handed to the game's start, so its values are in place before the
    /// page is built. The second of running time lets the page open before a test touches it.
    /// </summary>
    ScenePack Open(Action<AppData>? record = null)
    {
        game.Start(record);
        game.Tap("BuildBtn");
        game.Host.RunSeconds(1);
        return Page;
    }

    /// <summary>Every room open (a base played to the top).</summary>
    static void AllOpen(AppData d)
    {
        d.LockSceneIndex = Enumerable.Repeat(1, 6).ToList();
        d.LockInfo = Enumerable.Range(0, 6).Select(_ => new SceneBuildInfo { sceneInfos = Enumerable.Repeat(1, 5).ToList() }).ToList();
    }

    /// <summary>
    /// Moves the camera to the floor's height and reports a release, as at the end of a drag. The
    /// page chooses its floor on release, so moving the camera alone would not change _sceneIndex.
    /// </summary>
    void GoTo(int floor)
    {
        var camera = Page.sceneCamera.transform;
        camera.localPosition = new System.Numerics.Vector3(0, FloorSnap.Height(floor), -20);
        Page.Released();
        game.Host.RunSeconds(0.5f);
        Assert.Equal(floor, Page._sceneIndex);
    }

    UIItem Build(int room, int thing) => Page.btnInfos[room].Infos[thing];

    /// <summary>
    /// The wait lets the blow finish, so that a following press counts as a new hit. Tests that
    /// need to act during the blow tap the button directly instead.
    /// </summary>
    void Press(UIItem item)
    {
        game.Pointer.Tap(item.buildBtn!.gameObject);
        game.Host.RunSeconds(0.6f);
    }

    /// <summary>
    /// Three hits cost one hammer apiece, taking 10 down to 7. The thing stays hidden at 2/3 and
    /// appears only after the third hit, when its button goes away. Statistic 59 is sent once per
    /// hit and 60 once in total.
    /// </summary>
    [Fact]
    public void A_three_hit_thing_counts_to_three_then_shows_itself_and_pays_three_diamonds_with_statistic_59_three_times()
    {
        Open(d => d.Hammer = 10);
        var item = Build(0, 1);
        var thing = SceneControl._instance!.Things[0].pos[1].gameObject;
        Assert.Equal("0/3", item.buildText!.text);
        Press(item);
        Assert.Equal("1/3", item.buildText.text);
        Press(item);
        Assert.Equal("2/3", item.buildText.text);
        Assert.False(thing.activeSelf);
        Press(item);
        game.Host.RunSeconds(2);

        Assert.True(thing.activeSelf);
        Assert.False(item.gameObject.activeSelf);
        Assert.Equal(3, game.Data.diamonds);
        Assert.Equal(7, game.Data.Hammer);
        Assert.Equal(3, game.Data.takeHarm);
        Assert.Equal(3, game.Sdk.Statistics.Count(s => s.Event == "59"));
        Assert.Single(game.Sdk.Statistics, s => s.Event == "60");
    }

    /// <summary>
    /// The price is a threshold and not the cost. At a price of 3, holding 3 hammers allows the hit
    /// and leaves 2, while holding 2 changes nothing and shows the shortage message.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(3, 2, 1)]
    public void A_hit_needs_the_price_in_hand_and_costs_one_hammer(int hammers, int left, int hits)
    {
        using var log = new LogCapture();
        Open(d => { AllOpen(d); d.Hammer = hammers; });
        GoTo(1);
        Assert.Equal("3", Build(1, 3).buildPrice!.text);
        Press(Build(1, 3));
        Assert.Equal(left, game.Data.Hammer);
        Assert.Equal(hits, game.Data.SceneList[1].sceneInfos[3]);
        Assert.Equal(hits == 0, game.Texts().Contains("锤子不足"));
    }

    [Fact]
    public void The_hit_is_saved_when_the_hammer_is_spent_and_closing_during_the_blow_loses_nothing()
    {
        Open(d => d.Hammer = 5);
        game.Pointer.Tap(Build(0, 0).buildBtn!.gameObject);
        // The page is closed right after the tap, with no wait for the blow. The hit and the spent
        // hammer must therefore be recorded at the tap and not when the animation ends.
        game.Pointer.Tap(Page.transform.FindDeep("CloseBtn")!.gameObject);
        game.Host.RunSeconds(1);
        Assert.False(Page.gameObject.activeSelf);
        Assert.Equal(1, game.Data.SceneList[0].sceneInfos[0]);
        Assert.Equal(4, game.Data.Hammer);

        var stored = StoredRecord();
        Assert.Equal(1, stored.SceneList[0].sceneInfos[0]);
        Assert.Equal(4, stored.Hammer);
    }

    /// <summary>
    /// Reads the record back from the store, so a change that was made in memory but never saved is
    /// caught. IncludeFields is needed because System.Text.Json skips public fields by default and
    /// would leave them at their initial values.
    /// </summary>
    AppData StoredRecord() =>
        System.Text.Json.JsonSerializer.Deserialize<AppData>(game.Host.Store.GetString(AppData.RecordKey), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;

    /// <summary>
    /// When the keys cover the remaining locks, the single buttons are still listed but can't be
    /// pressed, so the tap on the first one must leave all 4 keys.
    /// </summary>
    [Fact]
    public void Four_keys_for_four_locks_offer_only_opening_all_at_once()
    {
        Open(d => { d.KeyNum = 4; d.LockSceneIndex = new() { 1, 1, 1, 0, 0, 0 }; });
        GoTo(3);
        Assert.Equal(4, Page.lockBtnList.Count);
        Assert.True(Page.LockAllBtn.activeSelf);
        Assert.All(Page.lockBtnList, b => Assert.False(b.buildBtn!.interactable));
        game.Pointer.Tap(Page.lockBtnList[0].buildBtn!.gameObject);
        Assert.Equal(4, game.Data.KeyNum);
    }

    /// <summary>
    /// With 3 keys for 4 locks, the button for opening all is hidden. One press spends a key, sets
    /// that lock's flag in the live and stored records, hides the lock and drops its button from
    /// the list.
    /// </summary>
    [Fact]
    public void Three_keys_for_four_locks_open_them_one_at_a_time()
    {
        Open(d => { d.KeyNum = 3; d.LockSceneIndex = new() { 1, 1, 1, 0, 0, 0 }; });
        GoTo(3);
        Assert.False(Page.LockAllBtn.activeSelf);
        Press(Page.lockBtnList[0]);
        Assert.Equal(2, game.Data.KeyNum);
        Assert.Equal(1, game.Data.LockInfo[3].sceneInfos[0]);
        Assert.Equal(1, StoredRecord().LockInfo[3].sceneInfos[0]);
        Assert.False(SceneControl._instance!.allLocks[3].locks[0].activeSelf);
        Assert.Equal(3, Page.lockBtnList.Count);
    }

    [Fact]
    public void Opening_the_second_floor_all_at_once_sends_statistic_58()
    {
        Open(d => d.KeyNum = 2);
        GoTo(1);
        Assert.True(Page.LockAllBtn.activeSelf);
        game.Pointer.Tap(Page.LockAllBtn);
        Assert.Equal(1, game.Data.LockSceneIndex[1]);
        Assert.Equal(0, game.Data.KeyNum);
        // The opened floor must already be in the store here, before time runs on for the
        // animation and the statistic.
        Assert.Equal(1, StoredRecord().LockSceneIndex[1]);
        game.Host.RunSeconds(2);
        Assert.Contains(("58", "解锁第二层房间"), game.Sdk.Statistics);
        Assert.True(Build(1, 0).gameObject.activeSelf);
        Assert.False(SceneControl._instance!.sceneLock[1].activeSelf);
    }

    [Fact]
    public void Opening_the_second_floor_with_single_keys_sends_no_statistic_58()
    {
        Open();
        GoTo(1);
        // Had the two keys been there when the floor was shown, it would have offered opening all
        // at once, as in the test above, and locked the single buttons.
        game.Data.KeyNum = 2; // keys that came after the floor was shown
        Press(Page.lockBtnList[0]);
        // Index 0 is pressed again on purpose: an opened lock leaves the list, so the second lock
        // has moved to the front.
        Press(Page.lockBtnList[0]);
        game.Host.RunSeconds(2);
        Assert.Equal(1, game.Data.LockSceneIndex[1]);
        Assert.DoesNotContain(game.Sdk.Statistics, s => s.Event == "58");
    }

    /// <summary>
    /// The boundary between floors 1 and 2 lies above 36.9 and no higher than 37, and 37 itself
    /// belongs to the upper floor. The camera must finish at exactly that floor's height.
    /// </summary>
    [Theory]
    [InlineData(36.9f, 1)]
    [InlineData(37f, 2)]
    public void A_released_drag_snaps_to_the_floor_of_the_camera_height(float y, int floor)
    {
        Open();
        Page.sceneCamera.transform.localPosition = new System.Numerics.Vector3(0, y, -20);
        Page.Released();
        game.Host.RunSeconds(0.5f);
        Assert.Equal(floor, Page._sceneIndex);
        Assert.Equal(FloorSnap.Height(floor), Page.sceneCamera.transform.localPosition.Y);
    }

    [Fact]
    public void A_long_drag_down_the_page_moves_up_a_floor()
    {
        Open();
        var from = new System.Numerics.Vector2(360, 1150);
        // The pointer travels 1050 units, from y 1150 to y 100, and the page goes from floor 0 to
        // floor 1. This takes the real drag path, where GoTo calls Released itself.
        game.Pointer.Drag(from, new System.Numerics.Vector2(360, 100), 40);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(1, Page._sceneIndex);
    }

    [Fact]
    public void The_video_key_comes_once_a_day()
    {
        Open();
        GoTo(1);
        Assert.True(Page.AdKeyBtn.activeSelf);
        game.Pointer.Tap(Page.AdKeyBtn);
        game.Host.RunSeconds(2);
        Assert.Equal(1, game.Data.KeyNum);
        Assert.True(game.Data.isGetKey);
        Assert.False(Page.AdKeyBtn.activeSelf);
        // Going to another floor shows that the button stays away for the day and not just on the
        // floor where it was used.
        GoTo(2);
        Assert.False(Page.AdKeyBtn.activeSelf);
        game.Data.myTime = "another day";
        // The changed day takes effect when TimeInFo runs, and the floor is then shown again to
        // bring the button back.
        UIManager.Instance.TimeInFo();
        GoTo(1);
        Assert.True(Page.AdKeyBtn.activeSelf);
    }

    [Fact]
    public void A_base_saved_with_fewer_rooms_and_things_is_padded_when_it_opens()
    {
        // The lists here are too short on purpose. Opening must keep saved values and fill up with
        // zeros: {2} becomes {2, 0, 0, 0} and {1} grows to six rooms. The last check shows that
        // the thing saved with 2 hits still appears as built.
        Open(d =>
        {
            d.SceneList = new() { new SceneBuildInfo { sceneInfos = new() { 2 } } };
            d.LockSceneIndex = new() { 1 };
            d.LockInfo = new() { new SceneBuildInfo() };
        });
        Assert.Equal(6, game.Data.SceneList.Count);
        Assert.Equal(new[] { 2, 0, 0, 0 }, game.Data.SceneList[0].sceneInfos);
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0 }, game.Data.LockSceneIndex);
        Assert.Equal(2, game.Data.LockInfo[1].sceneInfos.Count);
        Assert.True(SceneControl._instance!.Things[0].pos[0].gameObject.activeSelf);
    }
}
