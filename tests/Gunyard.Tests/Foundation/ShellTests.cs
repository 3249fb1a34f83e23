/*
 * Tests the shell around the game: sorting screens by ratio, saving and timing on focus changes
 * and quitting, the date and hash helpers, and the order and error reports of the event bus. Tests
 * that need a running game take a host from SaveFolder and add the component under test to a scene
 * object. For App they also step one frame before sending focus changes. The remaining tests call
 * static helpers directly.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class ShellTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    /// <summary>
    /// The cases pin the borders loosely: one lies between 0.5 and 0.562, the other between 9 /
    /// 19.5, about 0.4615, and 0.48. A ratio of 0.562 is slightly under 9:16 and must still be
    /// class 0, so an exact comparison with 0.5625 would not do.
    /// </summary>
    [Theory]
    [InlineData(0.562f, 0)]
    [InlineData(0.5625f, 0)]
    [InlineData(0.48f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(9f / 19.5f, 2)]
    public void Screen_class_by_ratio(float ratio, int expected) => Assert.Equal(expected, App.Classify(ratio));

    [Theory]
    [InlineData(600, 600ul)]
    [InlineData(7200, 1800ul)]
    [InlineData(-3600, 1800ul)] // clock set back while away: the unsigned difference is huge
    public void Regaining_focus_counts_the_absence_up_to_half_an_hour(int secondsAway, ulong expected)
    {
        var host = save.Start();
        new SceneObject("App").AddComponent<App>();
        host.Step();
        host.SetFocus(false);
        // No frame is stepped between the two focus calls, so switchTime can come only from the
        // clock.
        save.Clock.Now = save.Clock.Now.AddSeconds(secondsAway);
        host.SetFocus(true);
        Assert.Equal(expected, AppData.Instance.switchTime);
    }

    [Fact]
    public void Losing_focus_saves_and_quitting_saves()
    {
        var host = save.Start();
        new SceneObject("App").AddComponent<App>();
        host.Step();
        AppData.Instance.coinCount = 77;
        host.SetFocus(false);
        Assert.Contains("\"coinCount\":77", host.Store.GetString(AppData.RecordKey));
        // Set after the save on lost focus, so the 88 can reach the next start only through Quit.
        AppData.Instance.coinCount = 88;
        host.Quit();
        save.Start();
        Assert.Equal(88, AppData.Instance.coinCount);
    }

    /// <summary>
    /// The last case is above 2,147,483,647, so a conversion that passes through a signed 32-bit
    /// number would fail it.
    /// </summary>
    [Theory]
    [InlineData(0ul)]
    [InlineData(1ul)]
    [InlineData(1_767_225_600ul)]
    [InlineData(4_102_444_800ul)]
    public void Date_time_seconds_round_trip(ulong seconds) => Assert.Equal(seconds, Utils.GetDateTime(Utils.dtVal2Bcd(seconds)));

    /// <summary>
    /// A time before 1970 would be a negative count, which the unsigned result cannot hold. The
    /// caller gets 0 and an error line, not an exception.
    /// </summary>
    [Fact]
    public void Date_time_before_the_epoch_logs_and_gives_zero()
    {
        using var log = new LogCapture();
        Assert.Equal(0ul, Utils.GetDateTime(new DateTime(1969, 1, 1)));
        Assert.Contains(log.Errors, e => e.StartsWith("时间转换成秒数-Exception:"));
    }

    [Fact]
    public void Md5_is_upper_case_hex() =>
        Assert.Equal("E10ADC3949BA59ABBE56E057F20F883E", Utils.GetMD5("123456"));

    [Fact]
    public void Event_bus_calls_in_order_and_reports_misuse()
    {
        var host = save.Start();
        var bus = new SceneObject("Events").AddComponent<EventManager>();
        using var log = new LogCapture();
        var calls = new List<string>();
        var listener = new Listener(calls);

        bus.TriggerEvent(EventKey.GuideStartBtn); // never subscribed: nothing
        Assert.Empty(log.Lines);

        // The list becomes A, B, A, and the removal takes the last A, as delegate removal does in
        // .NET, which leaves A, B. Taking the first would give B, A.
        bus.AddEvent(EventKey.EventShowDel, listener.A);
        bus.AddEvent(EventKey.EventShowDel, listener.B);
        bus.AddEvent(EventKey.EventShowDel, listener.A);
        bus.DelEvent(EventKey.EventShowDel, listener.A);
        bus.TriggerEvent(EventKey.EventShowDel);
        Assert.Equal(new[] { "A", "B" }, calls);

        bus.AddEvent<int>(EventKey.EventShowDel, _ => { });
        Assert.Contains(log.Errors, e => e == "callBack type is error: type mustCallBack");

        bus.DelEvent(EventKey.GuideBuyTankBtn, listener.A);
        Assert.Contains(log.Errors, e => e == "not find this type:GuideBuyTankBtn");

        // Once its only listener is gone the key is known but empty, and both firing and removing
        // report that, hence two errors. A key that was not subscribed at all differs: firing it
        // is silent and removing from it gives "not find this type".
        bus.AddEvent(EventKey.EventHideDel, listener.A);
        bus.DelEvent(EventKey.EventHideDel, listener.A);
        bus.TriggerEvent(EventKey.EventHideDel);
        Assert.Contains(log.Errors, e => e == "this event list is null:EventHideDel");
        bus.DelEvent(EventKey.EventHideDel, listener.A);
        Assert.Equal(2, log.Errors.Count(e => e == "this event list is null:EventHideDel"));
    }

    /// <summary>
    /// Methods of one object give equal delegates each time they are passed, which removal depends
    /// on. Two lambdas written separately would not match.
    /// </summary>
    sealed class Listener(List<string> calls)
    {
        public void A() => calls.Add("A");
        public void B() => calls.Add("B");
    }
}
