/*
 * Tests the settings dialog and the exit dialog. A tap on a switch must change the player's
 * record, and for music the sound output too, while the knob slides over the following frames. The
 * tests therefore check stored values straight after the tap and knob positions only after a short
 * run. The closing tests show a difference to preserve: settings stays in the list of shown
 * dialogs after it is hidden, while the exit dialog is removed from it.
 */
using Enums;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class SettingsTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    static SettingUpDlg Open()
    {
        UiGame.UI.ShowDlg<SettingUpDlg>(null);
        return UiGame.UI.GetDlg<SettingUpDlg>(DlgId.SettingUpDlg, false)!;
    }

    /// <summary>
    /// The knob's position relative to its anchor, so the scaling of the window as it pops in does
    /// not disturb it.
    /// </summary>
    static float KnobX(Toggle toggle) => toggle.transform.Find("Knob")!.gameObject.rectTransform.anchoredPosition.X;

    [Theory]
    [InlineData("EffectToggle")]
    [InlineData("ShockToggle")]
    public void A_switch_writes_the_record_and_slides_its_knob(string name)
    {
        var dlg = Open();
        var toggle = name == "EffectToggle" ? dlg.power : dlg.shock;
        // A delegate and not a value, so that each call reads the record afresh after a tap.
        Func<bool> stored = name == "EffectToggle" ? () => UiGame.Data.isEffectOn : () => UiGame.Data.isShock;
        game.Host.RunSeconds(0.3f);
        // Taken as the "on" end, which relies on the switch starting on; the first tap then has to
        // store false.
        float on = KnobX(toggle);

        game.Tap(name);
        Assert.False(stored());
        game.Host.RunSeconds(0.25f);
        Assert.True(KnobX(toggle) < on);

        game.Tap(name);
        Assert.True(stored());
        game.Host.RunSeconds(0.25f);
        Assert.Equal(on, KnobX(toggle), 3);
    }

    [Fact]
    public void Turning_the_music_off_stops_it_at_once_and_on_starts_it_again()
    {
        var sound = SoundManager.Instance;
        sound.Play(SoundId.SoundMain, true);
        Assert.True(sound.musicAudio.isPlaying);
        Open();
        game.Host.RunSeconds(0.3f);

        // No frames are run here between the release and the check, so the music must stop with
        // the click and not after a fade.
        game.Pointer.Press(PointerDriver.CentreOf(game.Find("MusicToggle")));
        game.Pointer.Release();
        Assert.False(sound.musicAudio.isPlaying);
        Assert.False(UiGame.Data.isMusicOn);

        game.Tap("MusicToggle");
        Assert.True(sound.musicAudio.isPlaying);
        Assert.True(UiGame.Data.isMusicOn);
    }

    [Fact]
    public void Opening_shows_the_stored_states_with_the_knobs_at_their_ends()
    {
        // The two switches get opposite values, so the knobs can be compared with each other and
        // no fixed coordinates are needed.
        UiGame.Data.isShock = false;
        UiGame.Data.isEffectOn = true;
        var dlg = Open();
        // A single frame is too short for a slide, so the knobs must be placed at their ends on
        // opening.
        game.Host.RunFrames(1);
        Assert.False(dlg.shock.isOn);
        Assert.True(dlg.power.isOn);
        Assert.True(KnobX(dlg.shock) < KnobX(dlg.power));
    }

    [Fact]
    public void Back_plays_the_exit_and_then_hides_the_dialog_which_stays_listed()
    {
        var dlg = Open();
        game.Host.RunSeconds(0.3f);
        game.Tap("Back");
        Assert.True(dlg.anim!.IsPlaying(UiClips.DialogExit));
        game.Host.RunSeconds(0.3f);
        Assert.False(dlg.gameObject.activeSelf);
        Assert.Contains(dlg, UiGame.UI.showDlgs);
        Assert.Equal(1, game.Sounds.Count("UIBtn"));

        // Reopening after an exit must bring the window back to full scale, whatever size the exit
        // clip left it at.
        Open();
        game.Host.RunSeconds(0.3f);
        Assert.Equal(System.Numerics.Vector3.One, dlg.transform.Find("Window")!.localScale);
    }

    [Fact]
    public void The_exit_dialog_quits_the_game_or_closes()
    {
        UiGame.UI.ShowDlg<ExitDlg>(null);
        // This reference is used again after the second ShowDlg, so the manager has to reuse the
        // same dialog.
        var exit = UiGame.UI.GetDlg<ExitDlg>(DlgId.ExitDlg, true)!;
        game.Host.RunFrames(20); // the window pops in like every dialog
        game.Tap(exit, "CloseBtn");
        // The dialog leaves the list as soon as it is closed, before its exit animation has ended
        // and its object is switched off.
        Assert.DoesNotContain(exit, UiGame.UI.showDlgs);
        game.Host.RunSeconds(0.3f); // it pops out like every dialog
        Assert.False(exit.gameObject.activeSelf);
        // Checked before the second half, so the quit request at the end can only come from
        // ExitBtn.
        Assert.False(game.Host.QuitRequested);

        UiGame.UI.ShowDlg<ExitDlg>(null);
        game.Host.RunFrames(20);
        game.Tap(exit, "ExitBtn");
        Assert.True(game.Host.QuitRequested);
    }
}
