using Enums;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The lucky wheel page open, spinning again as soon as a prize is shown and closed: two seconds at full speed,
/// three seconds settling, the ticker clicking past every sector boundary.
/// </summary>
public sealed class WheelScene : IDisposable
{
    readonly HeadlessGame game = new();
    readonly AnimationSteps steps;
    readonly Turntable wheel;

    public WheelScene()
    {
        UIManager.Instance.buttom!.SetActive(true);
        var page = MainLayerPage();
        page.SetActive(true);
        wheel = Turntable.Instance!;
        steps = new AnimationSteps(game.Host, State);
        for (int i = 0; i < 3000; i++) Frame();
    }

    static Gunyard.Engine.SceneObject MainLayerPage() => Gunyard.Game.Merge.MainLayer.instance!.TablePack!;

    /// <summary>Where the wheel is: its phase, the fast turn, the count, whether a prize tip is showing; the coins, which the main screen's income pops below pay; and the saves.</summary>
    int State() => HashCode.Combine(wheel.phase, wheel.turnBool, AppData.Instance.tableNum, HeadlessGame.OpenTip() != null, AppData.Instance.coinCount, game.SaveMark);

    /// <summary>One frame of play; true when it began or finished a step of the animation, or a spin started or a prize tip was closed before it.</summary>
    public bool Frame()
    {
        bool acted = false;
        var tip = HeadlessGame.OpenTip();
        if (tip != null)
        {
            tip.CloseBtn();
            acted = true;
        }
        else if (wheel.phase == WheelPhase.Idle)
        {
            // The free spin again and again: no video to wait for.
            AppData.Instance.freeBtnBool = false;
            wheel.freeBtn.SetActive(true);
            wheel.BtnClick(wheel.freeBtn);
            acted = true;
        }
        game.Host.Step();
        return steps.Changed() || acted;
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new WheelScene();
        return AnimationProbe.Line("lucky wheel (spinning without a pause)", AnimationProbe.Measure(scene.Frame, 3000));
    }

    public void Dispose() => game.Dispose();
}
