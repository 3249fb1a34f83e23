using System.Collections;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

public sealed partial class MainLayer
{
    public const int BoostedProfit = 5;
    public const float BoostedSpeed = 2f;

    /// <summary>(Re)starts the profit boost: five times the pop amount while its time lasts.</summary>
    public void ProfitRate()
    {
        StopRoutine(profitRateCor);
        profitRateCor = StartRoutine(CountDown(static d => d.ProfitRateTime, static (d, left) => d.ProfitRateTime = left,
            static (d, on) => d.tankProfitRate = on ? BoostedProfit : 1));
    }

    /// <summary>(Re)starts the speed boost: the pops come twice as often while its time lasts.</summary>
    public void QuickRate()
    {
        StopRoutine(quickRateCor);
        quickRateCor = StartRoutine(CountDown(static d => d.curQuickTime, static (d, left) => d.curQuickTime = left,
            static (d, on) => d.quickRate = on ? BoostedSpeed : 1));
    }

    /// <summary>
    /// Spends a boost's time in real seconds, one frame at a time, holding the boost on while any is left; then
    /// turns it off.
    /// </summary>
    static IEnumerator CountDown(Func<AppData, float> timeLeft, Action<AppData, float> setTimeLeft, Action<AppData, bool> boost)
    {
        var data = AppData.Instance;
        while (timeLeft(data) > 0)
        {
            setTimeLeft(data, timeLeft(data) - Time.unscaledDeltaTime);
            boost(data, true);
            yield return null;
        }
        boost(data, false);
    }
}
