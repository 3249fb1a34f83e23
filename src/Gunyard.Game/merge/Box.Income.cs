using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class Box
{
    public const string PopTrigger = "Tank";

    // Longer than any "+" amount in the counters' form ("+999.9S").
    const int PopLength = 16;

    Text? popText;

    protected override void Start()
    {
        popText = upAnim.gameObject.GetComponent<Text>();
        popText?.Reserve(PopLength);
    }

    /// <summary>Every unit pays on its own timer, in real time (levels' slow motion does not slow it), faster when boosted.</summary>
    protected override void Update()
    {
        var data = AppData.Instance;
        timer += Time.unscaledDeltaTime * data.quickRate;
        int level = GetId();
        if (level <= 0 || timer <= TankIncome.Period(level)) return;
        timer = 0;
        Pop(level, data);
    }

    void Pop(int level, AppData data)
    {
        upAnim.SetTrigger(PopTrigger);
        curTankProfit = TankIncome.PopAmount(level, data.tankProfitRate);
        if (popText != null) BigNumber.Show(popText, curTankProfit, "+");
        data.coinCount += curTankProfit;
        var main = MainLayer.instance;
        if (main == null) return;
        main.OnRefresh();
        main.CoinBeat();
    }
}
