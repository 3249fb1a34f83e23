/*
 * Checks how sheet cells turn into records and how those are looked up again. Rebuilt hands header
 * and rows straight to a table's ReSetData, with no file involved; tests that depend on CSV
 * quoting or on a file's presence use ConfigTempFolder, and the rest load the shipped sheets. The
 * last tests cover the ConfigManager service and the settings assets, which are reached through a
 * static Instance.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class ConfigTablesTests
{
    /// <summary>
    /// Splits at every comma and knows nothing of quotes, so a cell that contains a comma has to go
    /// through a real sheet instead.
    /// </summary>
    static List<List<string>> Rows(params string[] lines) => lines.Select(l => l.Split(',').ToList()).ToList();

    static T Rebuilt<T>(string header, params string[] lines) where T : BaseConfig, new()
    {
        var table = new T();
        table.ReSetData(header.Split(',').ToList(), Rows(lines));
        return table;
    }

    [Fact]
    public void Units_are_found_by_id_and_by_position_and_absent_ids_give_null()
    {
        var tanks = ConfigLoader.Load<TankConfig>();

        // Unit ids start at 1, so 0 and Count + 1 lie just outside the range and id 7 sits at
        // index 6. Skins, masks and rooms start at 0, which makes id and index equal, and Count is
        // their first absent id.
        Assert.Null(tanks.GetTankInfo(0));
        Assert.Null(tanks.GetTankInfo(tanks.infos.Count + 1));
        Assert.Same(tanks.infos[6], tanks.GetTankInfo(7));

        var skins = ConfigLoader.Load<SkinConfig>();
        Assert.Same(skins.infos[3], skins.GetSkinInfo(3));
        var masks = ConfigLoader.Load<MaskConfig>();
        Assert.Same(masks.infos[7], masks.GetSkinInfo(7));
        var rooms = ConfigLoader.Load<BuildConfig>();
        Assert.Same(rooms.infos[5], rooms.GetBuildInfo(5));
        Assert.Null(rooms.GetBuildInfo(rooms.infos.Count));
    }

    [Fact]
    public void Two_rows_with_the_same_id_give_the_first()
    {
        var skins = Rebuilt<SkinConfig>("id,name,isLock,info,isAD", "4,甲,1,a,0", "4,乙,1,b,0");

        Assert.Equal("甲", skins.GetSkinInfo(4)!.name);
    }

    [Theory]
    [InlineData("10;8;12", new[] { 10, 8, 12 })]
    [InlineData("10", new[] { 10 })]
    public void A_bullet_cell_is_split_at_every_semicolon_in_order(string cell, int[] expected)
    {
        // The first case becomes the row "level-1,10;8;12,3,1", so semicolons divide the list
        // while commas still divide the cells.
        var bullets = Rebuilt<PointBulletConfig>("id,bulletNum,gunLv,isBoss", $"level-1,{cell},3,1");

        var row = Assert.Single(bullets.infos);
        Assert.Equal(expected, row.bulletNum);
        Assert.Equal((3, 1), (row.gunLv, row.isBoss));
    }

    [Fact]
    public void The_level_sheets_fifth_cell_never_reaches_the_record()
    {
        // Not a number, so the rebuild would stop if column 4 were read.
        var levels = Rebuilt<LevelConfig>("id,target,describe,tip,note,sceneId,tipGun,bullet,runBullet,killPeople,overTime",
            "1,目标,描述,提示,备注,2,3,11,7,4,60");

        var row = Assert.Single(levels.infos);
        Assert.Equal((2, 3, 11, 7, 4, 60), (row.sceneId, row.tipGun, row.bullet, row.runBullet, row.killPeople, row.overTime));
        // In the level table GetTankInfo looks up a level by its id, and here hands back the very
        // record that was built.
        Assert.Same(row, levels.GetTankInfo(1));
    }

    [Fact]
    public void The_unit_diamond_price_comes_from_a_whole_number_cell()
    {
        const string header = "id,name,tankPrefab,diamonds,bloodVolume,tankeHurt,shootingSpeed,shootingDistance,bomb,rongliang,fanwei,danshu,cd,type,price";
        using var log = new LogCapture();

        // The first row's 35 is accepted, though the field is a double; 35.5 in the second stops
        // the rebuild, so a single unit is left. The header is row 1, which makes the second unit
        // row 3.
        var tanks = Rebuilt<TankConfig>(header, "1,枪,Gun01,35,100,10,120,50,0.5,6,1,3,0.12,SQ,30", "2,枪,Gun02,35.5,100,10,120,50,0,6,1,1,0,SQ,30");

        var row = Assert.Single(tanks.infos);
        Assert.Equal(35d, row.diamonds);
        Assert.Equal((0.5f, 0.12f, "SQ"), (row.bomb, row.cd, row.type));
        Assert.Contains(log.Errors, e => e.Contains("TankConfig.csv row 3, column diamonds"));
    }

    [Fact]
    public void A_quoted_cell_keeps_its_commas_and_quotes()
    {
        using var data = new ConfigTempFolder();
        // Inside a quoted cell two quotes stand for one, so the info cell comes out with a single
        // pair around 你好.
        data.Write("tables/SkinConfig.csv", "id,name,isLock,info,isAD\n0,\"白衣, 特工\",1,\"说 \"\"你好\"\"\",0\n");

        var skin = Assert.Single(ConfigLoader.Load<SkinConfig>().infos);

        Assert.Equal("白衣, 特工", skin.name);
        Assert.Equal("说 \"你好\"", skin.info);
    }

    [Fact]
    public void The_service_loads_every_table_when_it_comes_to_life()
    {
        using var host = new GameHost();
        using var log = new LogCapture();

        var config = new SceneObject("ConfigManager").AddComponent<ConfigManager>();

        Assert.Same(config, ConfigManager.Instance);
        Assert.NotEmpty(config.tankConfig.infos);
        Assert.NotEmpty(config.levelConfig.infos);
        Assert.NotEmpty(config.pointBulletConfig.infos);
        Assert.NotEmpty(config.skinConfig.infos);
        Assert.NotEmpty(config.maskConfig.infos);
        Assert.NotEmpty(config.buildConfig.infos);
        Assert.Empty(log.Errors);
        // The instance is static; without the reset, later tests would still find this service
        // after its host is gone.
        ConfigManager.ResetInstance();
    }

    [Fact]
    public void The_settings_assets_load_from_their_resource_paths()
    {
        var guns = Assets_GunConfig.Instance;

        Assert.NotNull(guns);
        Assert.Equal(new System.Numerics.Vector3(0.22f, 0.06f, 0f), guns.list_ShootPos[0]);
        // A second read gives the same object, so the asset is loaded once and then shared.
        Assert.Same(guns, Assets_GunConfig.Instance);
        Assert.NotNull(SkarnboltSetting.Instance);
    }

    [Fact]
    public void A_missing_settings_asset_is_null_until_it_appears()
    {
        using var data = new ConfigTempFolder();
        using var log = new LogCapture();

        Assert.Null(SkarnboltSetting.Instance);
        Assert.Contains(log.Errors, e => e.Contains("AssetsData/SkarnboltSetting.csv"));

        // The failed load must not be remembered, as the sheet is written only now and Instance
        // has to pick it up. The row also shows that 1 and 0 are read as true and false.
        data.Write("AssetsData/SkarnboltSetting.csv", "isCreateNormalUITalk,isCreateBossUITalk,isCreateHostageUITalk\nfalse,1,0\n");
        var talk = SkarnboltSetting.Instance;

        Assert.NotNull(talk);
        Assert.Equal((false, true, false), (talk.isCreateNormalUITalk, talk.isCreateBossUITalk, talk.isCreateHostageUITalk));
    }
}
