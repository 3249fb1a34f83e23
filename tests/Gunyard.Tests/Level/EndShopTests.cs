/*
 * Checks what happens when a level ends at a gun shop: which guns and skin are offered, what
 * buying each does to the saved data, and how the player gets back to the main screen. Most tests
 * skip the run and let EndInShop touch a door collider, then wait for the result screen. The
 * theory over ShopLevels plays the real tracks to their doors instead. Slots 0 and 1 hold guns and
 * slot 2 a skin, and Shop._index maps each slot to its row in the config.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;
using static Gunyard.Tests.Level.ResultSteps;

namespace Gunyard.Tests.Level;

/// <summary>A gun-shop ending: the result with the end shop, its slots, and the ways out of it.</summary>
public class EndShopTests
{
    /// <summary>
    /// Counted from 0, so this is level 4.
    /// </summary>
    const int Level4 = 3;

    /// <summary>
    /// Looked up afresh on each use, so it follows the current result screen; it is meaningful only
    /// once WaitForResult has returned.
    /// </summary>
    static EndShop Shop => Result.EndShopUI.GetComponent<EndShop>()!;

    /// <summary>The hero's trigger body meets a gun-shop door: a collider tagged as one, as the door's obstacle will be.</summary>
    static LevelGame EndInShop(LevelGame game)
    {
        // The tag is what marks this collider as a shop door, so it is set before the collider
        // reaches the trigger handler.
        var door = new Gunyard.Engine.SceneObject("GunShopDoor") { tag = PlayerTrigger.ShopTag };
        var collider = door.AddComponent<Gunyard.Engine.Physics.BoxCollider>();
        collider.isTrigger = true;
        // The door is entered twice in a row. The second contact must not end the level again,
        // which the single "level-1" finish in the first test confirms.
        PlayerTrigger._instance!.OnTriggerEnter(collider);
        PlayerTrigger._instance.OnTriggerEnter(collider);
        return game.WaitForResult();
    }

    [Fact]
    public void A_shop_ending_shows_the_shop_at_once_with_the_first_locked_pistol_and_submachine_gun_and_the_last_video_skin()
    {
        using var game = new LevelGame().Start(0).Enter();
        EndInShop(game);

        Assert.True(Result.EndShopUI.activeSelf);
        Assert.False(Result.BG.activeSelf);
        Assert.True(Result.Pass.activeSelf);
        Assert.False(Result.passReward.activeSelf);
        var guns = ConfigManager.Instance.tankConfig.infos;
        // IndexOf turns the gun back into its row, because GunLock is indexed by row and 0 there
        // means not owned.
        int pistol = guns.FindIndex(g => g.type == "SQ" && game.Data.GunLock[guns.IndexOf(g)] == 0);
        // No lock check is made here, so the expectation holds only while the starting data owns
        // no gun of this type.
        int smg = guns.FindIndex(g => g.type == "CFQ");
        Assert.Equal(new[] { pistol, smg }, Shop._index[..2]);
        Assert.Equal(guns[pistol].name, Shop.names[0].text);
        Assert.Equal(guns[smg].price.ToString(), Shop.prices[1].text);
        var skins = ConfigManager.Instance.skinConfig.infos;
        // Skins whose isAD is neither 0 nor -1 count as video skins, and the last such row is the
        // one offered.
        int skin = skins.FindLastIndex(s => s.isAD is not (0 or -1));
        Assert.Equal(skin, Shop._index[2]);
        Assert.Equal("免费", Shop.prices[2].text);
        Assert.Equal(0, Shop._price[2]);
        Assert.Equal(new[] { "level-1" }, game.Sdk.LevelFinishes);
        Assert.Equal(1, game.Data.CurrentPoint);
    }

    /// <summary>The levels (0-based) whose track ends at a gun-shop door.</summary>
    static List<int> ShopLevelIndexes()
    {
        // The list is worked out from the loaded tracks and not typed in, so the theory below
        // follows the track data.
        var tracks = TrackLibrary.Load();
        return Enumerable.Range(0, tracks.Count).Where(i => tracks[i].Obstacles.Any(o => o.Type == ObsType.End_gun)).ToList();
    }

    public static TheoryData<int> ShopLevels() => new(ShopLevelIndexes());

    [Fact]
    public void Eight_tracks_end_at_a_shop_door()
    {
        // Pins the computed list, so a track that gains or loses its door is noticed. The indexes
        // count from 0: 6 is level 7.
        Assert.Equal(new[] { 6, 8, 15, 17, 24, 26, 33, 35 }, ShopLevelIndexes());
    }

    /// <summary>Enemies that are missed do not fire back, so the run is about the ending, not the fight.</summary>
    [Theory]
    [MemberData(nameof(ShopLevels))]
    public void A_level_with_a_shop_door_played_to_its_end_ends_in_the_shop(int level)
    {
        using var game = new LevelGame().Start(level).Enter();
        foreach (var enemy in EnemyPool._instance!.createEnemyList) enemy.GetComponent<EnemyItem>()!.isHited = true;
        game.PlayUntil(() => !game.Running, "the attempt to end", 20000);

        Assert.True(game.Hero.isPass, $"lost with {game.Hero.killNum} kills at x={game.Hero.transform.position.X}");
        // A pass alone could come from an ordinary finish; isShop shows that the door ended the
        // run.
        Assert.Equal(1, game.Hero.isShop);
        game.WaitForResult();
        Assert.True(Result.EndShopUI.activeInHierarchy);
        Assert.NotNull(Visible("BuyBtn0"));
    }

    [Fact]
    public void Next_after_a_shop_ending_pays_nothing_and_resets_the_checkpoint()
    {
        // Both seeds differ from the defaults being looked for: 50 coins must stay 50, and an
        // index of 2 must fall to 0.
        using var game = new LevelGame().Start(Level4, d => { d._index = 2; d.coinCount = 50; }).Enter();
        EndInShop(game);

        game.Tap("NextBtn");
        game.WaitForMainScreen();

        Assert.Equal(50, game.Data.coinCount);
        Assert.Equal(0, game.Data._index);
        Assert.Equal(0, game.Hero._index);
        Assert.Equal(Level4 + 1, game.Data.CurrentPoint);
    }

    [Fact]
    public void Buying_a_gun_there_pays_diamonds_carries_it_and_its_dialog_leaves_for_the_main_screen()
    {
        using var game = new LevelGame().Start(Level4, d => d.diamonds = 1000).Enter();
        EndInShop(game);
        // Row and price are taken before the tap, so the checks compare against the offer as it
        // stood when it was bought.
        int row = Shop._index[0], price = Shop._price[0];

        game.Tap("BuyBtn0");
        var dialog = UIManager.Instance.GetDlg<GetGunDlg>(DlgId.GetGunDlg, true);
        Assert.NotNull(dialog);
        Assert.True(dialog!.isMain);
        Assert.Equal(1000 - price, game.Data.diamonds);
        Assert.Equal(UIManager.Instance.SetNumGUI(1000 - price), Result.diaText.text);
        Assert.Equal(1, game.Data.GunLock[row]);
        // curTank holds a gun id that counts from 1, while GunLock counts rows from 0.
        Assert.Equal(row + 1, game.Data.curTank);
        // The statistic's key is 44 plus the row and its label uses the id: row 3 is reported
        // under "47" with the number 4.
        Assert.Contains(((44 + row).ToString(), "枪支" + (row + 1) + "解锁"), game.Sdk.Statistics);
        game.Host.RunFrames(30);

        // The button is found under the dialog's own Window, since a lookup by name alone could
        // match another dialog's CloseBtn.
        game.Pointer.Tap(game.Host.ChildrenOfType<GetGunDlg>()[0].transform.Find("Window")!.Find("CloseBtn")!.gameObject);
        game.WaitForMainScreen();
        Assert.Equal(0, game.Data._index);
        Assert.False(game.Running);
        Assert.Equal(row + 1, game.Hero.gunInfo!.id);
    }

    [Fact]
    public void Without_the_diamonds_the_first_press_offers_diamonds_and_later_ones_tell_so()
    {
        using var game = new LevelGame().Start(0, d => d.diamonds = 0).Enter();
        EndInShop(game);

        game.Tap("BuyBtn1");
        Assert.NotNull(UIManager.Instance.GetDlg<Gunyard.Game.Merge.GetDiamDlg>(DlgId.GetDiamDlg, true));
        // The diamond dialog from the first press is put away and given 30 frames to go before the
        // button is pressed again.
        UIManager.Instance.HideDlg<Gunyard.Game.Merge.GetDiamDlg>(false);
        game.Host.RunFrames(30);
        // The tip's layout comes with a bundle the game loads a second after its loading screen.
        game.Host.RunUntil(() => ResourceManager.Instance.GetResource<Gunyard.Engine.Content.Prefab>(nameof(TipDlg)) != null, "the tip's layout");
        game.Tap("BuyBtn1");

        Assert.Equal("钻石不足", game.Host.ChildrenOfType<TipDlg>()[0].tip.text);
        // getTimes stays at 1 after two presses: only the first opens the dialog, and the second
        // shows the tip instead.
        Assert.Equal(1, Shop.getTimes);
        Assert.Equal(0, game.Data.GunLock[Shop._index[1]]);
    }

    [Fact]
    public void The_skin_for_one_video_is_owned_and_worn_at_once_and_its_dialog_leaves_for_the_main_screen()
    {
        using var game = new LevelGame().Start(0).Enter();
        EndInShop(game);
        // Slot and name are read before the tap, so the later checks refer to the skin that was on
        // offer.
        int skin = Shop._index[2];
        string name = ConfigManager.Instance.skinConfig.infos[skin].name;

        game.Tap("BuyBtn2");

        Assert.Equal(new[] { "video_1" }, game.Sdk.Videos);
        Assert.Equal(1, game.Data.isLock[skin]);
        Assert.Equal(skin, game.Data.skinID);
        Assert.Equal(1, game.Data.lockNum);
        // Skin statistics start at 37, so skin 5 would be reported under "42".
        Assert.Contains(((37 + skin).ToString(), "角色" + name + "解锁"), game.Sdk.Statistics);
        var dialog = UIManager.Instance.GetDlg<GetSkinDlg>(DlgId.GetSkinDlg, true)!;
        Assert.True(dialog.isMain);
        Assert.Equal(name, dialog.Name.text);
        game.Host.RunFrames(30);
        dialog.OnBtnListener(dialog.transform.Find("Window")!.Find("CloseBtn")!.gameObject);
        game.WaitForMainScreen();
        Assert.Equal(0, game.Data._index);
    }

    // Mended: a slot with nothing left to offer is hidden, not sold for 0; the cards left close up about the middle.
    [Theory]
    [InlineData(true, true, new[] { 1 }, new[] { 0f })]
    [InlineData(false, true, new[] { 0, 1 }, new[] { -107.5f, 107.5f })]
    [InlineData(false, false, new[] { 0, 1, 2 }, new[] { -215f, 0f, 215f })]
    public void A_slot_with_no_candidate_left_is_hidden(bool pistolsOwned, bool videoSkinsOwned, int[] shown, float[] xs)
    {
        using var game = new LevelGame().Start(0).Enter();
        var guns = ConfigManager.Instance.tankConfig.infos;
        var skins = ConfigManager.Instance.skinConfig.infos;
        // Marking the rows as owned must come before the level ends, because the shop picks its
        // candidates when it is shown.
        for (int row = 0; row < guns.Count; row++)
            if (pistolsOwned && guns[row].type == "SQ") game.Data.GunLock[row] = 1;
        for (int s = 0; s < skins.Count; s++)
            if (videoSkinsOwned && skins[s].isAD is not (0 or -1)) game.Data.isLock[s] = 1;
        EndInShop(game);

        Assert.Equal(shown, Enumerable.Range(0, 3).Where(slot => Visible("BuyBtn" + slot) != null));
        // Cards stand 215 apart about the middle: one sits at 0, two at -107.5 and 107.5, three at
        // -215, 0 and 215.
        Assert.Equal(xs, shown.Select(slot => Shop.slots[slot].rectTransform.anchoredPosition.X));
        // A slot without a candidate keeps a price of 0, so hiding it is what prevents a free
        // sale.
        if (pistolsOwned) Assert.Equal(0, Shop._price[0]);
    }
}
