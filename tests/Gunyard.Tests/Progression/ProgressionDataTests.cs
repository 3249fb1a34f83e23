/*
 * Loads the shipped design data through ConfigLoader and checks the rules that the game's code
 * relies on, without starting a game. An edit to the data that breaks the order, the length of a
 * list or a needed amount fails here.
 */
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;

namespace Gunyard.Tests.Progression;

/// <summary>The collection's design data: the sign-in calendar, the reward list and the base's rooms.</summary>
public class ProgressionDataTests
{
    [Fact]
    public void The_calendar_numbers_its_days_in_order_and_every_day_gives_something()
    {
        var days = ConfigLoader.Load<LoginConfig>().infos;
        // Entries are found by position, so the ids must run 1, 2, 3 and so on without a gap or a
        // repeat.
        Assert.Equal(Enumerable.Range(1, days.Count), days.Select(d => d.id));
        Assert.All(days, d => Assert.True(d.amount > 0, $"day {d.id} gives nothing"));
    }

    [Fact]
    public void The_reward_list_has_one_entry_of_every_kind_with_a_known_icon()
    {
        var list = ConfigLoader.Load<RewardConfig>();
        // Walks the enum rather than the list, so a new RewardType without an entry, or with an
        // icon that Icons does not know, fails the test.
        foreach (var type in Enum.GetValues<RewardType>())
        {
            var item = list.Of(type);
            Assert.NotNull(item);
            Assert.True(item.int_AddNum > 0);
            Assert.Contains(item.icon, Icons.Names);
            Assert.False(string.IsNullOrWhiteSpace(item.string_Tital));
        }
    }

    [Fact]
    public void The_base_has_six_floors_of_thirty_things_and_locks_on_every_floor_but_the_first()
    {
        var rooms = ConfigLoader.Load<BuildConfig>().infos;
        Assert.Equal(FloorSnap.Floors, rooms.Count);
        Assert.Equal(30, rooms.Sum(r => r.buildNums.Count));
        // Each thing needs a price of its own, so the two lists must be equally long in every
        // room.
        Assert.All(rooms, r => Assert.Equal(r.buildNums.Count, r.prices.Count));
        Assert.All(rooms, r => Assert.All(r.buildNums, n => Assert.True(n > 0)));
        Assert.Equal(0, rooms[0].locks);
        Assert.All(rooms.Skip(1), r => Assert.True(r.locks > 0));
        Assert.Contains(rooms, r => r.locks == 4);
    }
}
