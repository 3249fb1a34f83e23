/*
 * Feeds damaged CSV sheets to the config loader and checks both what is kept and what is logged. A
 * test first points the loader at a ConfigTempFolder, writes its sheet there if it needs one,
 * opens a LogCapture and only then loads. Broken splices a bad line into a shipped sheet, and
 * Rebuild loads the table that belongs to a file name and returns its row count.
 */
using Gunyard.Engine;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

/// <summary>A broken sheet stops its table's rebuild at the bad row, keeps the rows before it and says where.</summary>
public class ConfigFailureTests
{
    /// <summary>The shipped sheet's header and first <paramref name="goodRows"/> rows, then <paramref name="badLine"/>.</summary>
    static string Broken(string file, int goodRows, string badLine)
    {
        // The shipped rows after the bad line stay in place. A loader that skipped the bad row and
        // went on would therefore return more than goodRows. With goodRows 2 the result is the
        // header, two rows, the bad line, then the rest.
        var lines = ConfigTempFolder.Shipped($"tables/{file}").Split('\n');
        return string.Join('\n', lines.Take(1 + goodRows).Append(badLine).Concat(lines.Skip(1 + goodRows)));
    }

    /// <summary>
    /// Maps the file name to its table type, since the theories can only pass strings; a name
    /// without a table throws.
    /// </summary>
    static int Rebuild(string file) => file switch
    {
        "TankConfig.csv" => ConfigLoader.Load<TankConfig>().infos.Count,
        "LevelConfig.csv" => ConfigLoader.Load<LevelConfig>().infos.Count,
        "PointBulletConfig.csv" => ConfigLoader.Load<PointBulletConfig>().infos.Count,
        "SkinConfig.csv" => ConfigLoader.Load<SkinConfig>().infos.Count,
        "MaskConfig.csv" => ConfigLoader.Load<MaskConfig>().infos.Count,
        "BuildConfig.csv" => ConfigLoader.Load<BuildConfig>().infos.Count,
        _ => throw new ArgumentException(file),
    };

    /// <summary>
    /// Rows are counted from 1 with the header as row 1, so the bad line is row goodRows + 2: two
    /// good rows put it in row 4. The cases cover text or a fraction in a number column, a bad or
    /// empty list, rows that end early, and a blank line with data after it.
    /// </summary>
    [Theory]
    [InlineData("TankConfig.csv", 2, "3,双管猎枪,Gun03_XDQ,15,121,18,80,30,0.3,4,3,1,0,XDQ,abc", "row 4, column price")]
    [InlineData("TankConfig.csv", 0, "1,新兵手枪,Gun01_SQ,10,100,10,120,50,0,6,1,1,fast,SQ,30", "row 2, column cd")]
    [InlineData("LevelConfig.csv", 5, "6,目标,描述,提示,备注,0,1.5,11,7,4,60", "row 7, column tipGun")]
    [InlineData("PointBulletConfig.csv", 1, "level-2,10;x;12,1,0", "row 3, column bulletNum")]
    [InlineData("PointBulletConfig.csv", 3, "level-4,,1,0", "row 5, column bulletNum")]
    [InlineData("SkinConfig.csv", 1, "1,水管工,8000", "row 3, column info")]
    [InlineData("MaskConfig.csv", 4, "", "row 6, column id")]
    [InlineData("BuildConfig.csv", 2, "2,8;9,4;5;6", "row 4, column prices")]
    public void A_bad_cell_or_short_row_stops_the_rebuild_and_names_file_row_and_column(
        string file, int goodRows, string badLine, string where)
    {
        using var data = new ConfigTempFolder();
        data.Write($"tables/{file}", Broken(file, goodRows, badLine));
        using var log = new LogCapture();

        int kept = Rebuild(file);

        Assert.Equal(goodRows, kept);
        // Exactly one error also shows that the rows behind the bad one were not tried.
        string error = Assert.Single(log.Errors);
        Assert.Contains($"{file} {where}", error);
    }

    [Fact]
    public void A_quote_left_open_leaves_the_table_empty_and_names_the_row()
    {
        using var data = new ConfigTempFolder();
        data.Write("tables/SkinConfig.csv", Broken("SkinConfig.csv", 2, "2,\"王牌飞行员,0,说明,2"));
        using var log = new LogCapture();

        // An open quote costs the two good rows before it as well, whereas a bad cell leaves them
        // in the table.
        Assert.Equal(0, Rebuild("SkinConfig.csv"));
        Assert.Contains("SkinConfig.csv row 4", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_missing_sheet_leaves_the_table_empty_and_names_the_file()
    {
        // The new folder holds no sheets, so nothing has to be deleted to make this one missing.
        using var data = new ConfigTempFolder();
        using var log = new LogCapture();

        Assert.Equal(0, Rebuild("MaskConfig.csv"));
        Assert.Contains("MaskConfig.csv", Assert.Single(log.Errors));
    }

    /// <summary>
    /// Settings are all or nothing: the valid first gun row doesn't save the asset, which stays
    /// null.
    /// </summary>
    [Theory]
    [InlineData("Assets_Gun Config", "gun,x,y,z\n1,0.2,0.05,0\n2,0.3,high,0\n", "Assets_Gun Config.csv row 3, column y")]
    [InlineData("SkarnboltSetting", "isCreateNormalUITalk,isCreateBoss,isCreateHostageUITalk\ntrue,true,true\n",
        "SkarnboltSetting.csv: the header has no column \"isCreateBossUITalk\"")]
    public void A_bad_cell_or_a_missing_column_keeps_a_settings_asset_unloaded_and_says_where(string asset, string sheet, string where)
    {
        using var data = new ConfigTempFolder();
        data.Write($"AssetsData/{asset}.csv", sheet);
        using var log = new LogCapture();

        // Reading Instance is what triggers the load. ConfigTempFolder has reset both settings, so
        // a copy loaded earlier can't hide the bad sheet.
        object? loaded = asset == "SkarnboltSetting" ? SkarnboltSetting.Instance : Assets_GunConfig.Instance;

        Assert.Null(loaded);
        Assert.Contains(where, Assert.Single(log.Errors));
    }

    const string UnitHeader = "id,name,tankPrefab,diamonds,bloodVolume,tankeHurt,shootingSpeed,shootingDistance,bomb,rongliang,fanwei,danshu,cd,type,price";

    [Theory]
    [InlineData("price", "cost")]
    [InlineData("fanwei", "")]
    public void A_missing_or_renamed_column_leaves_the_table_empty_and_names_file_and_column(string column, string renamed)
    {
        using var data = new ConfigTempFolder();
        var lines = ConfigTempFolder.Shipped("tables/TankConfig.csv").Split('\n');
        // Only the header cell changes; the data rows keep their width, so the missing name is the
        // sole fault the loader can find.
        lines[0] = string.Join(',', lines[0].Split(',').Select(c => c == column ? renamed : c));
        data.Write("tables/TankConfig.csv", string.Join('\n', lines));
        using var log = new LogCapture();

        Assert.Equal(0, Rebuild("TankConfig.csv"));
        string error = Assert.Single(log.Errors);
        Assert.Contains("TankConfig.csv", error);
        Assert.Contains($"\"{column}\"", error);
    }

    [Fact]
    public void Columns_are_found_by_their_header_in_any_order()
    {
        using var data = new ConfigTempFolder();
        // The unknown column "extra" must be passed over, and the id 7 is found in the fifth cell.
        data.Write("tables/SkinConfig.csv", "isAD,info,extra,name,id,isLock\n3,说明,x,水管工,7,0\n");
        using var log = new LogCapture();

        var skin = Assert.Single(ConfigLoader.Load<SkinConfig>().infos);

        Assert.Equal((7, "水管工", 0, "说明", 3), (skin.id, skin.name, skin.isLock, skin.info, skin.isAD));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Blank_lines_at_the_end_of_a_sheet_are_no_rows()
    {
        using var data = new ConfigTempFolder();
        string shipped = ConfigTempFolder.Shipped("tables/TankConfig.csv");
        // The first newline ends the last row and the other two make blank lines. These are
        // ignored at the end of a sheet, though a blank line between rows counts as a bad row.
        data.Write("tables/TankConfig.csv", shipped.TrimEnd('\n') + "\n\n\n");
        using var log = new LogCapture();

        Assert.Equal(50, Rebuild("TankConfig.csv"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_sheet_with_only_its_header_loads_no_rows_and_says_so()
    {
        using var data = new ConfigTempFolder();
        data.Write("tables/TankConfig.csv", UnitHeader + "\n");
        using var log = new LogCapture();

        Assert.Equal(0, Rebuild("TankConfig.csv"));
        Assert.Empty(log.Errors);
        var warning = Assert.Single(log.Lines, l => l.Severity == LogSeverity.Warning);
        Assert.Contains("TankConfig.csv", warning.Text);
        Assert.Contains("no rows", warning.Text);
    }

    [Fact]
    public void A_broken_unit_table_is_reported_once_when_the_game_starts()
    {
        GunCatalog.Design(1); // the gun pictures keep the shipped table's families, as an earlier game would have left them
        using var data = new ConfigTempFolder();
        data.CopyShipped();
        // Rows 1 to 49 stay good and unit 50 has "x" for its diamonds. The other sheets are copied
        // whole, so this is the only one broken.
        data.Write("tables/TankConfig.csv", Broken("TankConfig.csv", 49, "50,金色加特林,Gun50_JTL,x,1,1,1,1,0,1,1,1,0,JTL,1"));
        using var log = new LogCapture();
        // Using declarations are disposed in reverse order, so the game is gone before the log
        // closes and the folder is deleted.
        using var game = new TestGame();

        game.Start();

        Assert.Single(log.Errors, e => e.Contains("TankConfig.csv"));
    }
}
