using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The dice dialog open on a full stock of dice, throwing again as soon as the piece has landed and closing each
/// milestone's prize tip at once: the die tumbles, numbers spin, the piece hops and cells sink without a pause.
/// </summary>
public sealed class DiceBoardScene : IDisposable
{
    readonly HeadlessGame game = new();
    readonly AnimationSteps steps;
    readonly DiceDlg dice;

    public DiceBoardScene()
    {
        AppData.Instance.DiceNum = 1_000_000;
        UIManager.Instance.ShowDlg<DiceDlg>(null);
        dice = UIManager.Instance.GetDlg<DiceDlg>(DlgId.DiceDlg, false)!;
        // A few laps first, so every number, label and pool the board uses is in place.
        steps = new AnimationSteps(game.Host, State);
        for (int i = 0; i < 3000; i++) Frame();
    }

    /// <summary>Where the board is: the piece's cell, the laps, the dice, whether a throw or a prize is under way; the coins, which the main screen's income pops below pay; and the saves.</summary>
    int State()
    {
        var data = AppData.Instance;
        int board = HashCode.Combine(dice.diceDemo.goNum, dice.isCanPlay, dice.isRewarding, data.NowProgressNum, data.DiceNum);
        return HashCode.Combine(board, HeadlessGame.OpenTip() != null, dice.diceDemo.DiceGo.anim.isPlaying, data.coinCount, game.SaveMark);
    }

    /// <summary>One frame of play; true when it began or finished a step of the animation, or a throw started or a prize tip was closed before it.</summary>
    public bool Frame()
    {
        bool acted = false;
        var tip = HeadlessGame.OpenTip();
        if (tip != null)
        {
            tip.CloseBtn();
            acted = true;
        }
        if (dice.isCanPlay && !dice.isRewarding)
        {
            dice.OnDicePlayBtn();
            acted = true;
        }
        game.Host.Step();
        return steps.Changed() || acted;
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new DiceBoardScene();
        return AnimationProbe.Line("dice board (throwing without a pause)", AnimationProbe.Measure(scene.Frame, 3000));
    }

    public void Dispose() => game.Dispose();
}
