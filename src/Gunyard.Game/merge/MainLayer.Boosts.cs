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
        profitRateCor = StartRoutine(ProfitLoop());
    }

    /// <summary>(Re)starts the speed boost: the pops come twice as often while its time lasts.</summary>
    public void QuickRate()
    {
        StopRoutine(quickRateCor);
        quickRateCor = StartRoutine(QuickLoop());
    }

    static IEnumerator ProfitLoop()
    {
        var data = AppData.Instance;
        while (data.ProfitRateTime > 0)
        {
            data.ProfitRateTime -= Time.unscaledDeltaTime;
            data.tankProfitRate = BoostedProfit;
            yield return null;
        }
        data.tankProfitRate = 1;
    }

    static IEnumerator QuickLoop()
    {
        var data = AppData.Instance;
        while (data.curQuickTime > 0)
        {
            data.curQuickTime -= Time.unscaledDeltaTime;
            data.quickRate = BoostedSpeed;
            yield return null;
        }
        data.quickRate = 1;
    }
}
