using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class Box
{
    public const string PopTrigger = "Tank";

    Text? popText;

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
        popText ??= upAnim.gameObject.GetComponent<Text>();
        if (popText != null) BigNumber.Show(popText, curTankProfit, "+");
        data.coinCount += curTankProfit;
        var main = MainLayer.instance;
        if (main == null) return;
        main.OnRefresh();
        main.CoinBeat();
    }
}
