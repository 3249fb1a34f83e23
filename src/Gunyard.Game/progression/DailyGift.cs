using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>The daily gift: up to five videos a day, each worth the same diamonds.</summary>
public static class DailyGift
{
    public const int PerDay = 5;
    public const int Diamonds = 50;

    /// <summary>Videos left today; never below 0.</summary>
    public static int Left(AppData data) => Math.Max(0, PerDay - data.daliyNum);

    public static bool SoldOut(AppData data) => Left(data) == 0;
}
