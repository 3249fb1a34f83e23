/*
 * Copies the stored settings onto three switches when shown, and writes each change straight back.
 * OnShow sets the switches silently; a player's change reaches OnBtnListener, which stores the new
 * state and then slides the knob. The close button arrives at the same handler under the name
 * "Back".
 */
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;

namespace Gunyard.Game.UI;

/// <summary>Settings: music, sound effects and vibration, each kept in the save record.</summary>
public sealed class SettingUpDlg : BaseDlg
{
    /// <summary>
    /// Each switch's ClipPlayer is asked for its clips by these names, so the clips
    /// SettingUpDlgLayout adds must carry them.
    /// </summary>
    public const string OnClip = "To_On";
    public const string OffClip = "To_Off";

    public ClipPlayer? anim;
    public Button button_Back = null!;
    public Toggle music = null!;
    public Toggle power = null!;
    public Toggle shock = null!;

    /// <summary>
    /// Keeps a player the layout has already assigned.
    /// </summary>
    protected override void Awake() => anim ??= gameObject.GetComponent<ClipPlayer>();

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        var data = AppData.Instance;
        Show(power, data.isEffectOn);
        Show(music, data.isMusicOn);
        Show(shock, data.isShock);
    }

    /// <summary>Shows a stored state without calling the switch's handler; the knob jumps to its end pose.</summary>
    static void Show(Toggle toggle, bool on)
    {
        toggle.SetIsOnWithoutNotify(on);
        var knob = toggle.gameObject.GetComponent<ClipPlayer>();
        if (knob == null) return;
        var clip = on ? OnClip : OffClip;
        // The clip is looked up only if Play accepted it, which is what makes the null-forgiving
        // operator hold.
        if (knob.Play(clip)) knob[clip]!.normalizedTime = 1;
    }

    /// <summary>
    /// Cases match the object names given in SettingUpDlgLayout. A toggle calls this after it has
    /// changed, so isOn is already the new state.
    /// </summary>
    public void OnBtnListener(SceneObject control)
    {
        UiSound.Click();
        switch (control.name)
        {
            case "Back":
                Close();
                break;
            case "MusicToggle":
                // With a sound manager present the choice goes through it; otherwise it is written
                // to the save record directly.
                if (SoundManager.HasInstance) SoundManager.Instance.isMusicOn = music.isOn;
                else AppData.Instance.isMusicOn = music.isOn;
                Flip(music);
                break;
            case "EffectToggle":
                AppData.Instance.isEffectOn = power.isOn;
                Flip(power);
                break;
            case "ShockToggle":
                AppData.Instance.isShock = shock.isOn;
                Flip(shock);
                break;
        }
    }

    /// <summary>
    /// Plays the slide from its start, unlike Show, which jumps to the end.
    /// </summary>
    static void Flip(Toggle toggle) => toggle.gameObject.GetComponent<ClipPlayer>()?.Play(toggle.isOn ? OnClip : OffClip);

    /// <summary>Pops out, staying listed as shown.</summary>
    void Close()
    {
        OnHide();
        MainLayer.instance?.OnRefresh();
    }
}
