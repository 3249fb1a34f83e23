using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// Pays coins or diamonds as a flight of icons from a point into the top bar's counter; the counters are redrawn on
/// each arrival. Without the flight pool or the top bar the amount is credited at once.
/// </summary>
public static class RewardPay
{
    const int DiamondKind = 0;
    const int CoinKind = 1;

    public static void Diamonds(Vector3 from, int icons, double amount) =>
        Fly(DiamondKind, from, TopDlg._instance?.diamondsImg, icons, amount, () => AppData.Instance.diamonds += amount);

    public static void Coins(Vector3 from, int icons, double amount) =>
        Fly(CoinKind, from, TopDlg._instance?.coinImg, icons, amount, () => AppData.Instance.coinCount += amount);

    /// <summary>Icons that only show what the record already holds (the amount was credited when it was earned).</summary>
    public static void ShowDiamonds(Vector3 from, int icons) =>
        Fly(DiamondKind, from, TopDlg._instance?.diamondsImg, icons, 0, () => { });

    static void Fly(int kind, Vector3 from, SceneObject? counter, int icons, double amount, Action credit)
    {
        var pool = UIAnimPool._instance;
        if (counter == null || pool == null)
        {
            credit();
            MainLayer.instance?.RefreshNum();
            return;
        }
        pool.Create(kind, from, counter, icons, amount, () => MainLayer.instance?.RefreshNum());
    }
}
