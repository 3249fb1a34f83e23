using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>The result's buttons and the ways out: pay, then leave to the main screen or replay, behind the black fade.</summary>
public sealed partial class ResultLayer
{
    public void OnBtnListener(SceneObject button)
    {
        LevelSound.Play(SoundId.UIBtn);
        UIManager.Instance.HideDlg<TipDlg>(false);
        if (isTouch) return;
        isTouch = true;
        switch (button.name)
        {
            case "ReturnMainBtn":
                Report().DoStatistics(StatEvents.FailedRestart);
                Leave(resetCheckpoint: false);
                break;
            case "NextBtn" when shop:
                Leave(resetCheckpoint: true);
                break;
            case "NextBtn":
                Pay(coinNum, () => Leave(resetCheckpoint: true));
                break;
            case "AgainBtn" when won:
                Pay(coinNum, Replay);
                break;
            case "AgainBtn":
                Replay();
                break;
            case "AdGetBtn":
                Video(AdPlacement.FourDashes, () => Pay(5L * coinNum, () => Leave(resetCheckpoint: false)));
                break;
            case "AdNextBtn":
                Video(AdPlacement.ResultNext, () => Leave(resetCheckpoint: true, skip: true));
                break;
            case "DoubleGetBtn":
                Video(AdPlacement.ResultDouble, () => Pay(2L * coinNum, () => Leave(resetCheckpoint: true)));
                break;
            default:
                isTouch = false;
                break;
        }
    }

    /// <summary>A video that is not watched to the end pays nothing and gives the buttons back.</summary>
    void Video(string placement, Action watched) =>
        Report().ShowAd(AdType.VIDEO, placement, ok =>
        {
            if (ok) watched();
            else isTouch = false;
        });

    /// <summary>The reward flies into the page's coin counter, crediting it coin by coin; then <paramref name="done"/>.</summary>
    void Pay(long amount, Action done) =>
        UIAnimPool._instance.Create(1, startPos.position, endPos, FlightIcons, amount, RefreshCounters, done);

    /// <summary>The page slides away, the level is built again (after a skip, the next one) and the main screen shows.</summary>
    void Leave(bool resetCheckpoint, bool skip = false) => Close(() =>
    {
        if (skip) Player.Advance(AppData.Instance, RoadPool._instance?.roadList.Count ?? 0);
        if (resetCheckpoint || skip) ResetCheckpoint();
        Rebuild();
        Fade(ShowMain);
    });

    /// <summary>The level just played starts again: after a win from its start, after a failure from its last checkpoint.</summary>
    void Replay() => Close(() =>
    {
        var hero = Player._instance;
        if (hero != null) hero.isRestart = true;
        AppData.Instance.CurrentPoint = level;
        Rebuild();
        Fade(() => UIManager.Instance.ShowLayer<RunLayer>(null));
    });

    /// <summary>
    /// Leaves a shop ending from the dialog of what was bought there: the checkpoint resets, the level is built
    /// again, and the main screen shows once the black fade is over; then <paramref name="closed"/> runs.
    /// </summary>
    public void LeaveShop(Action closed)
    {
        isTouch = true;
        ResetCheckpoint();
        Rebuild();
        Fade(() =>
        {
            ShowMain();
            closed();
        });
    }

    void Close(Action then)
    {
        resultAnima.Play(BackClip);
        UIManager.Instance.ListenAnim(resultAnima, BackClip, then);
    }

    static void ResetCheckpoint()
    {
        AppData.Instance._index = 0;
        if (Player._instance != null) Player._instance._index = 0;
    }

    void Rebuild()
    {
        attemptShown = false;
        var game = GameInfo._instance;
        if (game == null) return;
        game.DesAllDead();
        game.StartGame();
    }

    /// <summary>The screen goes black, <paramref name="then"/> brings up the next screen, and the black lifts off it.</summary>
    void Fade(Action then)
    {
        var cover = black.gameObject;
        cover.SetActive(true);
        cover.transform.SetAsLastSibling();
        black.Play(BlackClip);
        UIManager.Instance.ListenAnim(black, BlackClip, () =>
        {
            then();
            black.Play(ResultClips.BlackOutClip);
            UIManager.Instance.ListenAnim(black, ResultClips.BlackOutClip, () => cover.SetActive(false));
        });
    }

    static void ShowMain() => UIManager.Instance.ShowLayer<MainLayer>(null);
}
