using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>The skin table read against the save: pages of the list, how each skin unlocks, and what it costs.</summary>
public static class SkinRules
{
    public const int PerPage = 6;

    public static int Pages(int skins) => (skins + PerPage - 1) / PerPage;

    public static SkinKind Kind(SkinInfo row) => row.isAD switch
    {
        0 => SkinKind.Coins,
        -1 => SkinKind.MiniGame,
        _ => SkinKind.Videos,
    };

    public static bool Owned(AppData data, int skin) => data.isLock[skin] == 1;

    /// <summary>Pays a coin skin when the coins in hand reach its price; false (nothing paid) otherwise.</summary>
    public static bool TryBuy(AppData data, int skin)
    {
        int price = data.isLock[skin];
        if (data.coinCount < price) return false;
        data.coinCount -= price;
        return true;
    }

    /// <summary>Counts one watched video; true when that was the last one the skin needed.</summary>
    public static bool CountVideo(AppData data, SkinInfo row, int skin)
    {
        data.adLock[skin] += 1;
        return data.adLock[skin] >= row.isAD;
    }

    /// <summary>Owns and wears the skin; it counts for today's skin task.</summary>
    public static void Unlock(AppData data, int skin)
    {
        data.isLock[skin] = 1;
        data.lockNum += 1;
        data.skinID = skin;
    }
}
