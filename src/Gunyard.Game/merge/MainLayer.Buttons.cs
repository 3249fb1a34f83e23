/*
 * Turns presses on the main screen into dialogs, collection pages, a purchase or the start of a
 * level. OnBtnListener picks the action by object name, so the names given in MainLayerLayout must
 * match its cases. A level start runs from StartBtn through the LeaveForLevel routine to the
 * LevelEntry callback, which the level flow must have set. The leavingForLevel flag spans that
 * path and is also read and cleared by the other parts of MainLayer.
 */
using System.Collections;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class MainLayer
{
    /// <summary>The main screen's buttons, by the pressed object's name.</summary>
    public void OnBtnListener(SceneObject btn)
    {
        switch (btn.name)
        {
            case "BuildBtn":
                OpenPage(SoundId.TurnRoom, StatEvents.BaseScreen, _buildModel, _BuildPack);
                break;
            case "BuyTankBtn":
                BuyTank();
                break;
            case "TankShopBtn":
                UiSound.Click();
                UIManager.Instance.ShowDlg<TankShopDlg>(null);
                UIManager.Instance.ShowDlg<TopDlg>(null);
                break;
            case "DaliyBtn":
                UiSound.Click();
                UIManager.Instance.ShowDlg<Progression.DaliyDlg>(null);
                break;
            case "QuickBtn":
                UiSound.Click();
                UIManager.Instance.ShowDlg<AdSpeedDlg>(null);
                break;
            case "DiceBtn":
                UiSound.Click();
                Platform.Stat(StatEvents.DiceScreen);
                UIManager.Instance.ShowDlg<MiniGames.DiceDlg>(null);
                break;
            case "TableBtn":
                UiSound.Click();
                TablePack?.SetActive(true);
                break;
            case "DressBtn":
                OpenPage(SoundId.SkinRoom, StatEvents.SkinScreen, _dressModel, _DressPack);
                break;
            case "Airdrop":
                UiSound.Click();
                // The button hides itself on the press, so one airdrop can't be opened twice.
                btn.SetActive(false);
                UIManager.Instance.ShowDlg<AirdropDlg>(null);
                break;
            case "MaskBtn":
                UiSound.Play(SoundId.MainRoom);
                Platform.Stat(StatEvents.TaskScreen);
                UIManager.Instance.ShowDlg<Progression.MaskDlg>(null);
                break;
            case "GunBtn":
                OpenPage(SoundId.GunRoom, StatEvents.GunScreen, _GunPack, null);
                break;
            case "LevelPill":
                UiSound.Click();
                UIManager.Instance.ShowDlg<Progression.HistoryDlg>(null);
                break;
            case "StartBtn":
                StartBtn();
                break;
        }
    }

    /// <summary>A page of the collection (skins, guns, base): its sound, its statistics event, and its objects shown.</summary>
    void OpenPage(SoundId sound, StatEvent statEvent, SceneObject? first, SceneObject? second)
    {
        UiSound.Play(sound);
        Platform.Stat(statEvent);
        // Only a missing first object is logged as not open yet; a missing second one is skipped
        // silently, as GunBtn, which passes null, relies on. The sound and the statistics event go
        // out either way.
        if (first == null) NotBuiltYet(statEvent.args);
        first?.SetActive(true);
        second?.SetActive(true);
    }

    static void NotBuiltYet(string feature) => Log.Warning("功能暂未开放: " + feature);

    /// <summary>The start button: reports the level start, then the level flow takes over from the main screen.</summary>
    public void StartBtn()
    {
        // Presses while the screen slides away would start the level again.
        if (leavingForLevel) return;
        // Stays set until OnShow brings the main screen back, or until LeaveForLevel finds no
        // level flow.
        leavingForLevel = true;
        var data = AppData.Instance;
        Platform.Stat(StatEvents.LevelStart);
        Platform.StartLevel(data.CurrentPoint);
        // True only for the player's first start: the hint glow goes off and the extra first-start
        // event is sent once.
        if (!data.isStartTeach)
        {
            data.isStartTeach = true;
            startTeachUI?.SetActive(false);
            Platform.Stat(StatEvents.FirstLevelStart);
        }
        // Past the end of the level table LevelRow gives null, which is not 1, so the ordinary
        // start sound plays.
        UiSound.Play(LevelRow()?.isBoss == 1 ? SoundId.BossStart : SoundId.StartBtn);
        StartRoutine(LeaveForLevel());
    }

    IEnumerator LeaveForLevel()
    {
        yield return null;
        // With no level flow set the main screen stays, so the flag is released and the button
        // works again.
        if (LevelEntry == null)
        {
            leavingForLevel = false;
            NotBuiltYet("RunLayer");
            yield break;
        }
        DynamicData.Instance.isAirportManager = false;
        // The same clip is rewound to its first frame by ReturnBoard when the screen is shown
        // again.
        anima.Play(BackClip);
        UIManager.Instance.ListenAnim(anima, BackClip, () =>
        {
            // The main screen and top bar go before the level appears; the bottom object is
            // switched off last, so it ends up off whatever LevelEntry did with it.
            UIManager.Instance.HideLayer<MainLayer>(false);
            TopDlg._instance?.Hide();
            LevelEntry();
            UIManager.Instance.buttom?.SetActive(false);
        });
    }

    /// <summary>
    /// While set, ShowOwedOffline also holds back the offline dialog, so it can't open over a
    /// departing screen.
    /// </summary>
    bool leavingForLevel;

    /// <summary>Shows the level's screen once the main screen has slid away; set by the level flow.</summary>
    public static Action? LevelEntry { get; set; }
}
