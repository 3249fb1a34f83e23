using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.Progression;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.MiniGames;

/// <summary>The real game at its main screen, with the dice board and the lucky wheel one press away.</summary>
sealed class MiniGame : IDisposable
{
    readonly MergeGame game = new();

    public MiniGameSdk Sdk { get; } = new();
    public GameHost Host => game.Host;
    public AppData Data => AppData.Instance;
    public DiceDlg Dice => game.Dialog<DiceDlg>();
    public Turntable Wheel => Turntable.Instance!;

    /// <summary>This game's reward tip (not a static left by an earlier game), once it has been opened.</summary>
    public RewardTip? Tip => UIManager.Instance.GetDlg<RewardTip>(DlgId.NoneDlg, false);

    public bool TipShown => Tip?.infoObj.activeSelf == true;

    public void WaitForTip() => Host.RunUntil(() => TipShown, "a prize tip");

    public MiniGame Start(Action<AppData>? record = null)
    {
        game.Start(record);
        SDKControl.Instance.baseSDK = Sdk;
        // The reward and message tips come with the bundles.
        Host.RunUntil(() => ResourceManager.Instance.GetResource<Prefab>(nameof(RewardTip)) != null, "the dialog layouts to load");
        return this;
    }

    public void Tap(string objectName) => game.Tap(objectName);

    public void Tap<T>(string button) where T : BaseDlg => game.Tap<T>(button);

    public bool IsOpen<T>() where T : BaseDlg => game.IsOpen<T>();

    /// <summary>Opens the dice board from the main screen and waits until it has built up.</summary>
    public DiceDlg OpenDice()
    {
        game.Tap("DiceBtn");
        Host.RunUntil(() => Dice.isCanPlay, "the dice board to build up");
        return Dice;
    }

    /// <summary>Presses the board's back button and lets the dialog pop out.</summary>
    public void PressBack()
    {
        game.Tap<DiceDlg>("BackBtn");
        Host.RunSeconds(0.6f);
    }

    /// <summary>Throws a die showing <paramref name="value"/> and waits until the piece has landed.</summary>
    public void Throw(int value)
    {
        Dice.diceDemo.roll = () => value;
        game.Tap<DiceDlg>("PlayBtn");
        Host.RunUntil(() => Dice.isCanPlay, "the piece to land");
    }

    /// <summary>The wheel page through the bottom bar's fourth button.</summary>
    public Turntable OpenWheel()
    {
        UIManager.Instance.buttom!.SetActive(true);
        Host.RunFrames(2);
        game.Tap("Btn4");
        Host.RunFrames(2);
        return Wheel;
    }

    /// <summary>Presses a spin button and runs until the wheel has come to rest and its prize tip is open.</summary>
    public void Spin(string button)
    {
        game.Tap(button);
        Host.RunUntil(() => Wheel.phase is Enums.WheelPhase.Idle or Enums.WheelPhase.Milestone && !Wheel.turnBool
            && TipShown, "the wheel to settle and show its prize", 600);
    }

    /// <summary>Closes the open reward tip and lets its prize fly in.</summary>
    public void CloseTip()
    {
        Tip!.CloseBtn();
        Host.RunSeconds(2.5f);
    }

    /// <summary>The skin dialog names the skin won; its close button only closes it, leaving the mini-game open.</summary>
    public void SkinDialogAnnounces(int skin, Func<bool> miniGameOpen)
    {
        Assert.True(IsOpen<GetSkinDlg>());
        var dialog = GetSkinDlg._instance!;
        Assert.False(dialog.isMain);
        Assert.Equal(ConfigManager.Instance.skinConfig.GetSkinInfo(skin)!.name, dialog.Name.text);
        Host.RunSeconds(0.5f); // a popping dialog takes no taps
        Tap<GetSkinDlg>("CloseBtn");
        Host.RunSeconds(0.6f);
        Assert.False(IsOpen<GetSkinDlg>());
        Assert.True(miniGameOpen());
    }

    public void Dispose() => game.Dispose();
}
