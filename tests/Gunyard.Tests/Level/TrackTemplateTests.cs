/*
 * Loads the tracks and the bullet and level tables once, then checks them against each other by
 * index: entry i of each list describes the same level. Most tests loop over the tracks, pass each
 * rule to Check, which collects failures, and finish with AssertNone, which reports them together.
 * A test that leaves out the final AssertNone would pass whatever Check found.
 */
using System.Numerics;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;

namespace Gunyard.Tests.Level;

/// <summary>
/// Lints every shipped track against what the level code expects of it, and against the design tables: each
/// problem names the track and the record, so one run lists them all.
/// </summary>
public class TrackTemplateTests
{
    /// <summary>The re-entry guard lasts 20 frames, 3.33 units at full running speed.</summary>
    const float MinLeapSpacing = 3.4f;

    static readonly List<TrackTemplate> tracks = TrackLibrary.Load();
    static readonly List<BulletNumInfo> bullets = ConfigLoader.Load<PointBulletConfig>().infos;
    static readonly List<LevelInfo> levels = ConfigLoader.Load<LevelConfig>().infos;
    static readonly HashSet<string> normalVariants = new() { EnemyVariant.Stand, EnemyVariant.Slant, EnemyVariant.Hang };

    /// <summary>
    /// xUnit builds a new instance for each test, so this list starts empty each time, while the
    /// static tables above are shared.
    /// </summary>
    readonly List<string> problems = new();

    void Check(bool ok, TrackTemplate track, string problem)
    {
        // A failed rule is stored rather than thrown, so the loops go on to the remaining records.
        // Callers must still guard any indexing that depends on a rule that has just failed.
        if (!ok) problems.Add($"{track.Name}: {problem}");
    }

    void AssertNone() => Assert.True(problems.Count == 0, string.Join("\n", problems));

    /// <summary>
    /// Takes the zero-based track index, which is also the row in the bullet table.
    /// </summary>
    static bool IsBoss(int i) => bullets[i].isBoss == 1;

    [Fact]
    public void There_is_one_track_per_bullet_table_row_and_the_boss_arenas_are_at_9_19_29_39()
    {
        Assert.Equal(bullets.Count, tracks.Count);
        Assert.Equal(new[] { 9, 19, 29, 39 }, Enumerable.Range(0, bullets.Count).Where(IsBoss));
    }

    [Fact]
    public void Relive_points_span_the_run_and_stages_follow_the_bullet_table()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var t = tracks[i];
            Check(t.Finish.X > 0, t, $"finish x {t.Finish.X} is not ahead of the start");
            Check(t.Relives.Count >= 2, t, "needs relive points at the start and beyond the finish");
            // The checks below index the first and last relive points and assume they differ, so a
            // track with fewer than two is reported and left.
            if (t.Relives.Count < 2) continue;
            Check(t.Relives[0].Position.X <= 0, t, "relive point 0 is ahead of the start");
            Check(t.Relives[^1].Position.X >= t.Finish.X, t, "the last relive point is before the finish");
            Check(t.Stages == bullets[i].bulletNum.Count, t, $"{t.Stages} stages for {bullets[i].bulletNum.Count} bullet entries");
            // Each stage lies between two relive points, so 3 stages need 4 points. Boss arenas
            // are exempt from this count.
            if (!IsBoss(i)) Check(t.Relives.Count == t.Stages + 1, t, $"{t.Relives.Count} relive points for {t.Stages} stages");
            for (int k = 1; k < t.Relives.Count; k++)
            {
                Check(t.Relives[k].Position.X > t.Relives[k - 1].Position.X, t, $"relive point {k} is not ahead of the one before");
                // With 4 relive points, 1 and 2 must have a booth and 3, the last, must not. Point
                // 0 is outside this loop, so its booth flag is not checked.
                Check(t.Relives[k].Booth == (k < t.Relives.Count - 1), t, $"relive point {k}: only checkpoints between stages carry a booth");
            }
        }
        AssertNone();
    }

    [Fact]
    public void Leap_names_parse_and_every_stunt_is_a_state_of_the_hero()
    {
        var controller = HeroClips.Controller;
        foreach (var t in tracks)
        {
            foreach (var leap in t.Leaps)
            {
                // The track stores only the tail of the name, so "20-" is tested as "mid20-". The
                // null test matters because an empty roll would make "mid", which parses but gives
                // no angle.
                Check(LeapName.TryRoll("mid" + leap.Roll, out var roll) && roll != null, t, $"leap {leap.Name}: roll \"{leap.Roll}\" does not parse");
                // A plain run is exempt from the duration digit and the animator state that stunts
                // need, but its roll has been checked above.
                if (leap.Name == LeapName.Run) continue;
                Check(LeapName.TryDuration(leap.Name, out _), t, $"leap {leap.Name}: no duration digit");
                Check(controller.FindState(leap.Name) != null, t, $"leap {leap.Name}: the hero has no such state");
            }
        }
        AssertNone();
    }

    [Fact]
    public void Leap_triggers_leave_the_re_entry_guard_time_to_expire()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var t = tracks[i];
            var from = Vector3.Zero;
            // A boss arena is checked as a lap: its first leap is added again at the end, so the
            // distance from the last landing back to the first trigger is measured too.
            var order = IsBoss(i) ? t.Leaps.Append(t.Leaps[0]) : t.Leaps;
            foreach (var leap in order)
            {
                // Distance is taken on the ground plane, from the last landing to the next
                // trigger. Height is ignored.
                float run = Vector2.Distance(new(from.X, from.Z), new(leap.Position.X, leap.Position.Z));
                Check(run >= MinLeapSpacing, t, $"leap {leap.Name} at x {leap.Position.X} is {run:0.00} units after the last landing");
                // The next run starts where this leap lands, not where it was triggered, so the
                // length of the leap itself does not count towards the spacing.
                from = leap.Land;
            }
            // After the loop this holds the last landing, or the origin if there were no leaps.
            // Boss arenas are exempt.
            Check(from.X < t.Finish.X || IsBoss(i), t, "the last leap lands beyond the finish");
        }
        AssertNone();
    }

    [Fact]
    public void Placeholders_give_known_variants_and_the_boss_is_the_last_figure()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var t = tracks[i];
            foreach (var f in t.Figures)
            {
                string variant = EnemyVariant.For(f.Name);
                // The record's type and the variant derived from its name are separate inputs and
                // must agree. A figure typed as a hostage but named as a standing enemy is
                // reported.
                bool known = f.Type switch
                {
                    EnemyType.Hostage => variant == EnemyVariant.Hostage,
                    EnemyType.Boss => variant is EnemyVariant.Boss1 or EnemyVariant.Boss2,
                    _ => normalVariants.Contains(variant),
                };
                Check(known, t, $"{f.Name} ({f.Type}) gives variant {variant}");
                Check(f.Hp >= 1, t, $"{f.Name} has no health");
            }
            int bosses = t.Figures.Count(f => f.Type == EnemyType.Boss);
            Check(bosses == (IsBoss(i) ? 1 : 0), t, $"{bosses} bosses");
            // The count is tested first because indexing the last figure of an empty list would
            // throw.
            if (IsBoss(i)) Check(t.Figures.Count > 0 && t.Figures[^1].Type == EnemyType.Boss, t, "the boss is not the last figure");
            int armed = t.Leaps.Count(l => l.Armed);
            // Boss arenas need at least two leaps flagged for arming, and other tracks must have
            // none.
            Check(IsBoss(i) ? armed >= 2 : armed == 0, t, $"{armed} leaps listed for arming");
        }
        AssertNone();
    }

    [Fact]
    public void Enemies_follow_kill_people_and_the_features_the_level_table_names_appear()
    {
        (string word, Func<TrackTemplate, bool> present)[] features =
        {
            ("人质", t => t.Figures.Any(f => f.Type == EnemyType.Hostage)),
            ("油桶", t => t.Obstacles.Any(o => o.Type is ObsType.drum or ObsType.xiaoyoutong)),
            ("反弹板", t => t.Boards.Count > 0),
            ("弓箭", t => t.Obstacles.Any(o => o.Type == ObsType.jiantou)),
        };
        for (int i = 0; i < tracks.Count; i++)
        {
            var t = tracks[i];
            int enemies = t.Figures.Count(f => f.Type != EnemyType.Hostage);
            // Only hostages are left out, so a boss counts as one of the enemies in killPeople.
            Check(enemies == levels[i].killPeople, t, $"{enemies} enemies for killPeople {levels[i].killPeople}");
            string text = levels[i].describe + levels[i].tip;
            // The rule runs one way: a feature named in the level's text must be on the track, but
            // a track may have features the text does not mention.
            foreach (var (word, present) in features)
                Check(!text.Contains(word) || present(t), t, $"the level table names {word} but the track has none");
        }
        AssertNone();
    }

    [Fact]
    public void Difficulty_rises_from_the_teaching_levels()
    {
        var teach = tracks.Take(3).ToList();
        Assert.All(teach, t => Assert.All(t.Leaps.Where(l => l.Name != LeapName.Run), l => Assert.Equal("flip0_2", l.Name)));
        // The ratio is worked out for each track and then averaged, so a long track weighs no more
        // than a short one. Six figures over three leaps give 2, and a track without leaps divides
        // by 1 instead of 0.
        double EnemiesPerLeap(IEnumerable<TrackTemplate> ts) => ts.Average(t => (double)t.Figures.Count / Math.Max(1, t.Leaps.Count));
        // Compares indices 30 to 38 with 0 to 8. Both ranges stop just before a boss arena, at 39
        // and 9, so bosses do not distort the averages.
        Assert.True(EnemiesPerLeap(tracks.Skip(30).Take(9)) > EnemiesPerLeap(tracks.Take(9)));
    }
}
