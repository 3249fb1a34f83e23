using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The row of milestone prizes over a mini-game's progress bar (5, 10 and the end of the cycle): their amounts,
/// the pending skin, the collected marks, and paying one once its icon has played.
/// </summary>
public sealed class MilestoneRewards : Behaviour
{
    public const string RewardClip = "rewardAnima";

    public Text coinReward = null!, diaReward = null!, coinReward2 = null!;
    public ClipPlayer coinAnima = null!, diaAnima = null!, coinAnima2 = null!, skinAnima = null!;
    public SceneObject gotCoin = null!, gotDia = null!, gotCoin2 = null!, gotSkin = null!;
    public Image _skin = null!;
    public bool isGetSkin;
    public int skinIndex = -1;
    /// <summary>The amount of the milestone being paid.</summary>
    public double _num;

    /// <summary>The milestone a count of <paramref name="count"/> reaches in a cycle ending at <paramref name="cycle"/>.</summary>
    public static MilestoneStep StepAt(int count, int cycle) =>
        count == 5 ? MilestoneStep.Coins : count == 10 ? MilestoneStep.Diamonds : count == cycle ? MilestoneStep.Final : MilestoneStep.None;

    /// <summary>The share of a bar, 0 to 1, as a real fraction.</summary>
    public static float Fill(int count, int total) => total <= 0 ? 0f : Math.Clamp(count / (float)total, 0f, 1f);

    public void DrawLabels()
    {
        int multiple = AppData.Instance.Multiple;
        coinReward.text = MilestoneAmounts.Label(MilestoneAmounts.Of(MilestoneAmounts.Coins, multiple));
        diaReward.text = MilestoneAmounts.Label(MilestoneAmounts.Of(MilestoneAmounts.Diamonds, multiple));
        coinReward2.text = MilestoneAmounts.Label(MilestoneAmounts.Of(MilestoneAmounts.BigCoins, multiple));
    }

    /// <summary>The pending skin (or the big coin prize) at the end of the row, and the marks of what is collected.</summary>
    public void FreshGot(int count, int cycle)
    {
        isGetSkin = MiniGameSkins.Pending(out skinIndex);
        if (isGetSkin) _skin.sprite = SkinIcons.Get(skinIndex);
        skinAnima.gameObject.SetActive(isGetSkin);
        coinAnima2.gameObject.SetActive(!isGetSkin);
        gotCoin.SetActive(count > 4);
        gotDia.SetActive(count > 9);
        gotCoin2.SetActive(count >= cycle);
        gotSkin.SetActive(count >= cycle);
    }

    /// <summary>Plays the milestone's icon, pays it when the clip has stopped, then runs <paramref name="paid"/>.</summary>
    public void Pay(MilestoneStep step, Action paid)
    {
        var icon = step switch
        {
            MilestoneStep.Coins => coinAnima,
            MilestoneStep.Diamonds => diaAnima,
            MilestoneStep.Final => isGetSkin ? skinAnima : coinAnima2,
            _ => null,
        };
        if (icon == null)
        {
            paid();
            return;
        }
        icon.Play(RewardClip);
        payingStep = step;
        whenPaid = paid;
        payWhenPlayed ??= PayWhenPlayed;
        UIManager.Instance.ListenAnim(icon, RewardClip, payWhenPlayed);
    }

    // The milestone under way, so waiting for its icon makes no callback of its own.
    MilestoneStep payingStep;
    Action? whenPaid, payWhenPlayed;

    void PayWhenPlayed()
    {
        // Only the milestone under way is paid, once, however many waits end.
        if (whenPaid is not { } then) return;
        whenPaid = null;
        PayNow(payingStep);
        then();
    }

    void PayNow(MilestoneStep step)
    {
        int multiple = AppData.Instance.Multiple;
        switch (step)
        {
            case MilestoneStep.Coins:
                Coins(MilestoneAmounts.Of(MilestoneAmounts.Coins, multiple));
                break;
            case MilestoneStep.Diamonds:
                _num = MilestoneAmounts.Of(MilestoneAmounts.Diamonds, multiple);
                PrizeTip.Show(RewardTip.DiamondsIndex, MiniGameTexts.WonDiamonds(BigNumber.Format(_num)), _num, 0, null, true);
                break;
            case MilestoneStep.Final when isGetSkin:
                MiniGameSkins.Unlock(skinIndex);
                break;
            case MilestoneStep.Final:
                Coins(MilestoneAmounts.Of(MilestoneAmounts.BigCoins, multiple));
                break;
        }
    }

    void Coins(double amount)
    {
        _num = amount;
        PrizeTip.Show(RewardTip.CoinsIndex, MiniGameTexts.WonCoins(BigNumber.Format(amount)), 0, amount, null, true);
    }
}
