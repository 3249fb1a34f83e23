/*
 * Holds the shipped CSV data to the rules that tie its sheets together. The tables are loaded once
 * into static fields, which the tests share and only read. Most loops pass each rule to a Problems
 * object, which collects failures until AssertNone raises them together at the end. Plain asserts
 * stop a test at once; they guard row counts and other facts about a table as a whole, some of
 * which the loops behind them rely on for their indexes.
 */
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

/// <summary>
/// Lints the shipped design data: every sheet loads cleanly with the columns its table reads, ids run in order without gaps,
/// and every value another feature relies on is in range and points at something that exists.
/// </summary>
public class DataLintTests
{
    /// <summary>
    /// Row count that both the level sheet and the bullet sheet must have.
    /// </summary>
    const int LevelTemplates = 40;
    /// <summary>
    /// Zero-based row indexes, so 9 is the row "level-10".
    /// </summary>
    static readonly int[] BossLevels = { 9, 19, 29, 39 };
    /// <summary>
    /// One goal per task, by row index; the length also fixes how many tasks the sheet must hold.
    /// </summary>
    static readonly int[] TaskGoals = { 2, 5, 20, 25, 1, 10, 5, 3 };
    static readonly string[] ShootingTypes = { "JJQ", "SQ", "LDQ", "BQ", "XDQ", "CFQ", "JTL" };
    /// <summary>
    /// 23 icons take 23 * 28 + 50 = 694 units, while 24 would take 722.
    /// </summary>
    const int MaxStageBullets = 23; // 28 units an icon plus 50 of frame must fit the 720-unit canvas

    static readonly TankConfig tanks = ConfigLoader.Load<TankConfig>();
    static readonly LevelConfig levels = ConfigLoader.Load<LevelConfig>();
    static readonly PointBulletConfig bullets = ConfigLoader.Load<PointBulletConfig>();
    static readonly SkinConfig skins = ConfigLoader.Load<SkinConfig>();
    static readonly MaskConfig masks = ConfigLoader.Load<MaskConfig>();
    static readonly BuildConfig rooms = ConfigLoader.Load<BuildConfig>();

    /// <summary>Collects every problem, each naming its file and row, so one run shows them all.</summary>
    sealed class Problems
    {
        readonly List<string> found = new();

        /// <summary>
        /// The index counts data rows from 0 and is turned into the sheet's own row number for the
        /// message. Callers build the problem text even when the check passes, so anything it
        /// refers to must exist for good rows too.
        /// </summary>
        public void Check(bool ok, string file, int index, string problem)
        {
            if (!ok) found.Add($"{file} row {index + TableRow.FirstDataRow}: {problem}");
        }

        /// <summary>
        /// Has to be the last call of a test, since failures passed to Check stay silent until
        /// then.
        /// </summary>
        public void AssertNone() => Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>Every sheet the game ships, by its path under the data folder.</summary>
    public static TheoryData<string> Sheets()
    {
        // Sheets are listed from the folder, so a new one is checked without being named here.
        // Ordinal order keeps the list of cases the same whatever order the file system returns.
        string shipped = Path.Combine(AppContext.BaseDirectory, "data");
        return new TheoryData<string>(Directory.EnumerateFiles(shipped, "*.csv", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(shipped, f)).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_sheet_names_each_column_once_and_every_row_has_every_cell(string file)
    {
        var rows = ConfigLoader.ReadSheet(file)!;

        var header = rows[0];
        Assert.All(header, name => Assert.False(string.IsNullOrWhiteSpace(name), $"{file}: a column has no name"));
        Assert.Equal(header.Count, header.Distinct().Count());
        var problems = new Problems();
        // Row 0 is the header, so the loop starts at 1 and passes i - 1, the zero-based data index
        // Check expects.
        for (int i = 1; i < rows.Count; i++)
            problems.Check(rows[i].Count == header.Count, file, i - 1, $"{rows[i].Count} cells for {header.Count} columns");
        problems.AssertNone();
    }

    [Fact]
    public void Every_table_and_setting_loads_without_an_error()
    {
        using var log = new LogCapture();
        // The tables are read again here because errors from the static fields' own loading need
        // not fall within this capture.
        ConfigLoader.Read<TankConfig>();
        ConfigLoader.Read<LevelConfig>();
        ConfigLoader.Read<PointBulletConfig>();
        ConfigLoader.Read<SkinConfig>();
        ConfigLoader.Read<MaskConfig>();
        ConfigLoader.Read<BuildConfig>();
        // Dropping the held instances makes the two reads below load the assets afresh while the
        // log is listening.
        Assets_GunConfig.ResetInstance();
        SkarnboltSetting.ResetInstance();

        Assert.NotNull(Assets_GunConfig.Instance);
        Assert.NotNull(SkarnboltSetting.Instance);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Ids_run_in_order_without_gaps()
    {
        var problems = new Problems();
        // Compares ids as text, because the bullet table's are strings such as "level-1" while the
        // others are numbers. After a gap each later row is reported too: with ids 1, 2, 4, 5 the
        // third says "id 4, expected 3" and the fourth "id 5, expected 4".
        void Ids<T>(List<T> rows, string file, Func<T, string> id, Func<int, string> expected)
        {
            for (int i = 0; i < rows.Count; i++)
                problems.Check(id(rows[i]) == expected(i), file, i, $"id {id(rows[i])}, expected {expected(i)}");
        }

        // Units, levels and muzzles count from 1; skins, masks and rooms count from 0.
        Ids(tanks.infos, tanks.FileName, r => r.id.ToString(), i => (i + 1).ToString());
        Ids(levels.infos, levels.FileName, r => r.id.ToString(), i => (i + 1).ToString());
        Ids(bullets.infos, bullets.FileName, r => r.id, i => $"level-{i + 1}");
        Ids(skins.infos, skins.FileName, r => r.id.ToString(), i => i.ToString());
        Ids(masks.infos, masks.FileName, r => r.id.ToString(), i => i.ToString());
        Ids(rooms.infos, rooms.FileName, r => r.id.ToString(), i => i.ToString());
        // Read as raw cells, and the header has to be skipped so that index 0 is the first data
        // row.
        var muzzles = ConfigLoader.ReadSheet("AssetsData/Assets_Gun Config.csv")!.Skip(1).ToList();
        Ids(muzzles, "Assets_Gun Config.csv", r => r[0], i => (i + 1).ToString());
        problems.AssertNone();
    }

    [Fact]
    public void Units_cover_fifty_levels_with_working_guns()
    {
        var problems = new Problems();
        string file = tanks.FileName;
        // The shop's purchase counts are kept for unit levels 1 to 50; the table's row count is the top level.
        Assert.Equal(50, tanks.infos.Count);
        // Each unit needs its own muzzle position, so a unit added to one sheet must be added to
        // the other.
        Assert.Equal(tanks.infos.Count, Assets_GunConfig.Instance!.list_ShootPos.Count);
        Assert.Equal("SQ", tanks.infos[0].type); // a new save's only gun sits on the pistol page
        Assert.Contains(tanks.infos.Skip(1), t => t.type == "SQ"); // the end shop sells a pistol
        Assert.Contains(tanks.infos.Skip(1), t => t.type == "CFQ"); // and a submachine gun
        Assert.Equal(tanks.infos.Count, tanks.infos.Select(t => t.name).Distinct().Count());
        Assert.Equal(tanks.infos.Count, tanks.infos.Select(t => t.tankPrefab).Distinct().Count());

        for (int i = 0; i < tanks.infos.Count; i++)
        {
            var t = tanks.infos[i];
            problems.Check(t.name.Length > 0 && t.tankPrefab.Length > 0, file, i, "name and model name are required");
            problems.Check(ShootingTypes.Contains(t.type), file, i, $"type {t.type} has no shooting sound");
            problems.Check(t.fanwei is >= 1 and <= 7, file, i, $"fanwei {t.fanwei} has no spread pattern");
            // Written as "either is 1" to say that fanwei and danshu can't both exceed 1.
            problems.Check(t.fanwei == 1 || t.danshu == 1, file, i, "a spread gun never bursts, so danshu must be 1");
            problems.Check(t.danshu >= 1, file, i, "danshu must be at least 1");
            // The cd matters only for bursts; a unit with danshu 1 may have a cd of 0.
            problems.Check(t.danshu == 1 || t.cd >= 0.02f, file, i, "a burst needs a cd of at least one fixed step");
            problems.Check(t.rongliang is >= 1 and <= 30, file, i, $"rongliang {t.rongliang} overflows the detail bar");
            problems.Check(t.diamonds > 0 && t.price > 0, file, i, "diamond price and gun price must be positive");
            problems.Check(t.bloodVolume > 0 && t.tankeHurt > 0 && t.shootingSpeed > 0 && t.shootingDistance > 0,
                file, i, "stats must be positive");
            // The first unit has no predecessor to compare with. Ids start at 1, so index i is
            // also the previous unit's level, which is why the messages below can say "level {i}".
            if (i > 0)
            {
                var prev = tanks.infos[i - 1];
                problems.Check(t.diamonds >= prev.diamonds && t.price >= prev.price, file, i, "prices must not fall with the level");
                // A fall of up to two bullets is allowed: after a unit that fires 7, one that
                // fires 5 passes and one that fires 4 is reported.
                problems.Check(Punch(t) >= Punch(prev) - 2, file, i, "bullets per press drop too far below the level before");
                // A merge's unlock must never read as a downgrade: no unit holds fewer rounds or less health than the one below.
                problems.Check(t.rongliang >= prev.rongliang, file, i, $"rongliang {t.rongliang} is below level {i}'s {prev.rongliang}");
                problems.Check(t.bloodVolume >= prev.bloodVolume, file, i, $"bloodVolume {t.bloodVolume} is below level {i}'s {prev.bloodVolume}");
            }
        }
        problems.AssertNone();
    }

    /// <summary>Bullets one press puts in the air.</summary>
    static int Punch(TankInfo t) => t.fanwei > 1 ? t.fanwei : t.danshu;

    [Fact]
    public void Levels_match_the_forty_track_templates_and_point_at_real_guns()
    {
        var problems = new Problems();
        // Both counts are settled first because the loop uses one index for the two tables,
        // pairing bullet row i with level row i.
        Assert.Equal(LevelTemplates, bullets.infos.Count);
        Assert.Equal(LevelTemplates, levels.infos.Count);

        for (int i = 0; i < bullets.infos.Count; i++)
        {
            var b = bullets.infos[i];
            var level = levels.infos[i];
            bool boss = BossLevels.Contains(i);
            problems.Check(b.isBoss == (boss ? 1 : 0), bullets.FileName, i, $"isBoss {b.isBoss}");
            problems.Check(b.bulletNum.Count is >= 1 and <= 9, bullets.FileName, i, "stage counts run from 1 to 9 (the progress frames)");
            // Reads as "if boss, then one stage"; other levels may have up to nine.
            problems.Check(!boss || b.bulletNum.Count == 1, bullets.FileName, i, "a boss level has no checkpoints, so one stage");
            problems.Check(b.bulletNum.All(n => n is >= 1 and <= MaxStageBullets), bullets.FileName, i, "stage bullets outside the bar");
            problems.Check(tanks.GetTankInfo(b.gunLv) != null, bullets.FileName, i, $"gunLv {b.gunLv} is no unit");
            // Equal neighbours are fine, and the first row is let through because it has nothing
            // before it.
            problems.Check(i == 0 || b.gunLv >= bullets.infos[i - 1].gunLv, bullets.FileName, i, "gunLv must not fall");
            problems.Check(level.tipGun == b.gunLv, levels.FileName, i, "tipGun differs from the bullet table's gunLv");
            problems.Check(level.bullet == b.bulletNum.Sum(), levels.FileName, i, "bullet differs from the stage bullets' sum");
            // With 11 bullets and 4 kills runBullet must be 7. At least one must be spare, so a
            // level whose bullets only equal its kills is reported.
            problems.Check(level.runBullet == level.bullet - level.killPeople && level.runBullet > 0, levels.FileName, i,
                "runBullet must be the spare bullets over the kills");
            // Whole-number division: rows 0 to 9 give scene 0 and rows 30 to 39 give scene 3.
            problems.Check(level.sceneId == i / 10, levels.FileName, i, "sceneId must follow the scenery of its ten levels");
            problems.Check(level.target.Length > 0 && level.describe.Length > 0 && level.tip.Length > 0, levels.FileName, i,
                "texts are required");
        }
        problems.AssertNone();
    }

    [Fact]
    public void Skins_offer_every_way_of_unlocking()
    {
        var problems = new Problems();
        string file = skins.FileName;
        Assert.Equal(11, skins.infos.Count); // the hero has eleven looks
        // Comparing whole lists demands that exactly one skin is owned from the start and that it
        // is id 0.
        Assert.Equal(new[] { 0 }, skins.infos.Where(s => s.isLock == 1).Select(s => s.id)); // the default skin is owned
        // An isLock above 1 is a real price, as 1 marks a skin already owned.
        Assert.Contains(skins.infos, s => s.isAD == 0 && s.isLock > 1);
        Assert.Contains(skins.infos, s => s.isAD > 0); // the end shop's video skin
        Assert.Contains(skins.infos, s => s.isAD == -1); // the mini-games' prize

        for (int i = 0; i < skins.infos.Count; i++)
        {
            var s = skins.infos[i];
            problems.Check(s.name.Length > 0 && s.info.Length > 0, file, i, "name and info are required");
            problems.Check(s.isAD is -1 or 0 or (>= 2 and <= 5), file, i, $"isAD {s.isAD}: 0 coins, 2-5 videos or -1");
            // This rule and the next split the skins by isAD: at 0 isLock must be 1 or more, and
            // at any other value it must be 0.
            problems.Check(s.isAD != 0 || s.isLock >= 1, file, i, "a coin skin needs a price (or 1 when owned)");
            problems.Check(s.isAD == 0 || s.isLock == 0, file, i, "a video or mini-game skin has no price and is not owned");
        }
        problems.AssertNone();
    }

    [Fact]
    public void Tasks_keep_their_fixed_goals_and_pay_one_currency()
    {
        var problems = new Problems();
        // Comes before the loop because TaskGoals is indexed by the mask's row.
        Assert.Equal(TaskGoals.Length, masks.infos.Count);
        for (int i = 0; i < masks.infos.Count; i++)
        {
            var m = masks.infos[i];
            problems.Check(m.maskNum == TaskGoals[i], masks.FileName, i, $"maskNum {m.maskNum}, the goal is {TaskGoals[i]}");
            // The != between two comparisons is an exclusive or: (5, 0) passes, while (5, 5) and
            // (0, 0) fail. The two >= 0 tests also catch (5, -1), which the first part would let
            // through.
            problems.Check((m.diaNum > 0) != (m.coinNum > 0) && m.diaNum >= 0 && m.coinNum >= 0, masks.FileName, i,
                "exactly one of diaNum and coinNum pays");
            problems.Check(m.maskName.Length > 0 && m.maskInfo.Length > 0, masks.FileName, i, "texts are required");
        }
        problems.AssertNone();
    }

    [Fact]
    public void Rooms_list_every_thing_once_with_steps_and_prices()
    {
        var problems = new Problems();
        Assert.Equal(6, rooms.infos.Count); // the base's floors
        // The first number the next room must use; numbering runs on across rooms and doesn't
        // restart. If room 0 lists 0, 1, 2, room 1 has to begin at 3.
        int next = 0;
        for (int i = 0; i < rooms.infos.Count; i++)
        {
            var r = rooms.infos[i];
            int n = r.buildIndex.Count;
            // The three lists are parallel, so entry k of each belongs to the same thing.
            problems.Check(n > 0 && r.buildNums.Count == n && r.prices.Count == n, rooms.FileName, i,
                "buildIndex, buildNums and prices need one entry per thing");
            problems.Check(r.buildIndex.SequenceEqual(Enumerable.Range(next, n)), rooms.FileName, i,
                $"things must be numbered on from {next}");
            problems.Check(r.buildNums.All(v => v > 0) && r.prices.All(v => v > 0), rooms.FileName, i,
                "steps and hammer prices must be positive");
            // Moves on by the number of entries, not from the last number found, so wrong numbers
            // in one room don't make correct later rooms fail.
            next += n;
        }
        problems.AssertNone();
    }
}
