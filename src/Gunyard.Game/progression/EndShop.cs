using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The shop a gun-shop ending opens on the result screen: the first locked pistol and submachine gun for diamonds,
/// and the last skin still to be won by video, free for one video. A slot with nothing left to offer is hidden.
/// </summary>
public sealed class EndShop : Behaviour
{
    public const int SkinSlot = 2;
    public const string PistolType = "SQ", SubmachineType = "CFQ";

    public Image[] images = new Image[3];
    public Text[] names = new Text[3];
    public Text[] prices = new Text[3];
    public SceneObject[] slots = new SceneObject[3];
    public int[] _price = new int[3];
    public int[] _index = new int[3];
    public int getTimes;

    protected override void OnEnable()
    {
        getTimes = 0;
        Array.Clear(_price);
        Array.Clear(_index);
        ShowGun(0, PistolType);
        ShowGun(1, SubmachineType);
        ShowSkin();
        EndShopLayout.Arrange(slots);
    }

    void ShowGun(int slot, string type)
    {
        int row = FirstLockedGun(type);
        slots[slot].SetActive(row >= 0);
        if (row < 0) return;
        var gun = ConfigManager.Instance.tankConfig.infos[row];
        images[slot].sprite = GunIcons.Get(row + 1);
        names[slot].text = gun.name;
        prices[slot].text = gun.price.ToString();
        _price[slot] = gun.price;
        _index[slot] = row;
    }

    void ShowSkin()
    {
        int skin = LastVideoSkin();
        slots[SkinSlot].SetActive(skin >= 0);
        if (skin < 0) return;
        images[SkinSlot].sprite = SkinIcons.Get(skin);
        names[SkinSlot].text = ConfigManager.Instance.skinConfig.infos[skin].name;
        prices[SkinSlot].text = ProgressionTexts.Free;
        _index[SkinSlot] = skin;
    }

    /// <summary>The first gun of <paramref name="type"/> not yet owned, in table order; -1 when all are owned.</summary>
    public static int FirstLockedGun(string type)
    {
        var guns = ConfigManager.Instance.tankConfig.infos;
        var owned = AppData.Instance.GunLock;
        for (int row = 0; row < guns.Count; row++)
            if (guns[row].type == type && (row >= owned.Count || owned[row] == 0)) return row;
        return -1;
    }

    /// <summary>The last skin, in table order, that is not owned and unlocks by video; -1 when none is left.</summary>
    public static int LastVideoSkin()
    {
        var skins = ConfigManager.Instance.skinConfig.infos;
        var locks = AppData.Instance.isLock;
        for (int skin = skins.Count - 1; skin >= 0; skin--)
            if (skins[skin].isAD is not (0 or -1) && skin < locks.Count && locks[skin] != 1) return skin;
        return -1;
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "BuyBtn0":
                BuyGun(0);
                break;
            case "BuyBtn1":
                BuyGun(1);
                break;
            case "BuyBtn2":
                SDKControl.Instance.ShowAd(AdType.VIDEO, AdPlacement.EndShopBuy, watched =>
                {
                    if (watched) UnlockSkin(_index[SkinSlot]);
                });
                break;
        }
    }

    void BuyGun(int slot)
    {
        var data = AppData.Instance;
        if (data.diamonds >= _price[slot])
        {
            UIManager.Instance.GetGunMethod(_price[slot], _index[slot], true);
            ResultLayer._instance?.RefreshCounters();
            Log.Info("解锁..." + _index[slot]);
            return;
        }
        if (getTimes == 0)
        {
            getTimes = 1;
            UIManager.Instance.ShowDlg<GetDiamDlg>(null);
        }
        else
        {
            UIManager.Instance.ShowDlg<TipDlg>(ProgressionTexts.NoDiamonds);
        }
    }

    /// <summary>The skin is owned and worn at once, by the level's hero too; its dialog leaves for the main screen.</summary>
    static void UnlockSkin(int skin)
    {
        var data = AppData.Instance;
        var info = ConfigManager.Instance.skinConfig.infos[skin];
        data.isLock[skin] = 1;
        data.skinID = skin;
        Player._instance?.CheckCloth();
        GetSkinDlg.Announce(info.name, isMain: true);
        UIManager.Instance.UICaiDai();
        Log.Info("解锁..." + skin);
        data.lockNum += 1;
        SDKControl.Instance.DoStatistics(StatEvents.SkinUnlocked(data.skinID, info.name));
        data.RequestSave();
    }
}
