using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

/// <summary>A broken sheet stops its table's rebuild at the bad row, keeps the rows before it and says where.</summary>
public class ConfigFailureTests
{
    /// <summary>The shipped sheet's header and first <paramref name="goodRows"/> rows, then <paramref name="badLine"/>.</summary>
    static string Broken(string file, int goodRows, string badLine)
    {
        var lines = ConfigTempFolder.Shipped($"tables/{file}").Split('\n');
        return string.Join('\n', lines.Take(1 + goodRows).Append(badLine).Concat(lines.Skip(1 + goodRows)));
    }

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
        string error = Assert.Single(log.Errors);
        Assert.Contains($"{file} {where}", error);
    }

    [Fact]
    public void A_quote_left_open_leaves_the_table_empty_and_names_the_row()
    {
        using var data = new ConfigTempFolder();
        data.Write("tables/SkinConfig.csv", Broken("SkinConfig.csv", 2, "2,\"王牌飞行员,0,说明,2"));
        using var log = new LogCapture();

        Assert.Equal(0, Rebuild("SkinConfig.csv"));
        Assert.Contains("SkinConfig.csv row 4", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_missing_sheet_leaves_the_table_empty_and_names_the_file()
    {
        using var data = new ConfigTempFolder();
        using var log = new LogCapture();

        Assert.Equal(0, Rebuild("MaskConfig.csv"));
        Assert.Contains("MaskConfig.csv", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_bad_muzzle_position_keeps_the_gun_settings_unloaded()
    {
        using var data = new ConfigTempFolder();
        data.Write("AssetsData/Assets_Gun Config.csv", "gun,x,y,z\n1,0.2,0.05,0\n2,0.3,high,0\n");
        using var log = new LogCapture();

        Assert.Null(Assets_GunConfig.Instance);
        Assert.Contains("Assets_Gun Config.csv row 3, column y", Assert.Single(log.Errors));
    }
}
