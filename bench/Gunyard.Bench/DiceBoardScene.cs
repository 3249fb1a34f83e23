using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The dice dialog open on a full stock of dice, throwing again as soon as the piece has landed and closing each
/// milestone's prize tip and skin dialog at once: the die tumbles, numbers spin, the piece hops, cells sink, tips
/// float up and prizes fly in without a pause.
/// </summary>
public sealed class DiceBoardScene : IDisposable
{
    const int MaxWarmFrames = 30000;

    readonly HeadlessGame game = new();
    readonly MiniGameFrames frames;
    readonly DiceDlg dice;

    public DiceBoardScene()
    {
        AppData.Instance.DiceNum = 1_000_000;
        HeadlessGame.KeepBoardStill();
        UIManager.Instance.ShowDlg<DiceDlg>(null);
        dice = UIManager.Instance.GetDlg<DiceDlg>(DlgId.DiceDlg, false)!;
        frames = new MiniGameFrames(game.Host);
        // A whole cycle of laps first, so every milestone, number, label, pool and kept tween of the board is in place.
        int cycle = AppData.Instance.MultiplyNum;
        for (int i = 0; i < MaxWarmFrames && AppData.Instance.MultiplyNum == cycle; i++) Frame();
        for (int i = 0; i < 600; i++) Frame();
    }

    /// <summary>One frame of play, after any press it needs: closing a prize, or the next throw.</summary>
    public FrameStep Frame()
    {
        bool pressed = HeadlessGame.CloseTip();
        pressed |= HeadlessGame.CloseSkinDialog();
        if (dice.isCanPlay && !dice.isRewarding)
        {
            dice.OnDicePlayBtn();
            pressed = true;
        }
        game.Host.Step();
        return frames.Step(pressed);
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new DiceBoardScene();
        return AnimationProbe.Line("dice board (throwing without a pause)", AnimationProbe.Measure(scene.Frame, 6000));
    }

    public void Dispose() => game.Dispose();
}
