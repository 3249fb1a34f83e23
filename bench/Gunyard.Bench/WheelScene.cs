using Enums;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.MiniGames;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The lucky wheel page open, spinning again as soon as a prize is shown and closed: two seconds at full speed,
/// three seconds settling, the ticker clicking past every sector boundary, the prizes and milestones flying in.
/// </summary>
public sealed class WheelScene : IDisposable
{
    const int MaxWarmFrames = 30000;

    readonly HeadlessGame game = new();
    readonly MiniGameFrames frames;
    readonly Turntable wheel;

    public WheelScene()
    {
        HeadlessGame.KeepBoardStill();
        UIManager.Instance.buttom!.SetActive(true);
        MainLayer.instance!.TablePack!.SetActive(true);
        wheel = Turntable.Instance!;
        frames = new MiniGameFrames(game.Host);
        // A whole cycle of spins first, so every milestone, prize, label, pool and kept tween of the page is in place.
        int cycle = AppData.Instance.Multiple;
        for (int i = 0; i < MaxWarmFrames && AppData.Instance.Multiple == cycle; i++) Frame();
        for (int i = 0; i < 600; i++) Frame();
    }

    /// <summary>One frame of play, after any press it needs: closing a prize, or the next spin.</summary>
    public FrameStep Frame()
    {
        bool pressed = HeadlessGame.CloseTip() || HeadlessGame.CloseSkinDialog();
        if (!pressed && wheel.phase == WheelPhase.Idle)
        {
            // The free spin again and again: no video to wait for.
            AppData.Instance.freeBtnBool = false;
            wheel.freeBtn.SetActive(true);
            wheel.BtnClick(wheel.freeBtn);
            pressed = true;
        }
        game.Host.Step();
        return frames.Step(pressed);
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new WheelScene();
        return AnimationProbe.Line("lucky wheel (spinning without a pause)", AnimationProbe.Measure(scene.Frame, 6000));
    }

    public void Dispose() => game.Dispose();
}
