/*
 * Builds the settings window and fills SettingUpDlg's fields for its button, toggles and clip
 * player. Build stacks three cards through Row, and Row asks Switch for the toggle at its right
 * end. Every control reports to SettingUpDlg.OnBtnListener, which recognises it by object name, so
 * the names passed here must match the cases there.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The settings window: three rows, each an icon, a name and a switch; a close button in the header.</summary>
public static class SettingUpDlgLayout
{
    /// <summary>
    /// Knob centres at the two ends of the track: (112 - 60) / 2 = 26, so the 60-wide knob stops
    /// flush with the edge of the 112-wide track. Resize either and these must follow.
    /// </summary>
    const float KnobOff = -26, KnobOn = 26;

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<SettingUpDlg>(parent, DlgId.SettingUpDlg);
        var window = DialogKit.Window(dlg, UiTexts.SettingsTitle, new Vector2(0, 40), new Vector2(600, 620));
        dlg.button_Back = DialogKit.Close(window, dlg.OnBtnListener, "Back");
        // Rows step down by 150 (130, -20, -170); with cards 126 high that leaves gaps of 24.
        dlg.music = Row(window, dlg, "MusicToggle", "music", UiTexts.Music, 130);
        dlg.power = Row(window, dlg, "EffectToggle", "sound_on", UiTexts.Effects, -20);
        dlg.shock = Row(window, dlg, "ShockToggle", "vibration", UiTexts.Vibration, -170);
        dlg.anim = dlg.gameObject.GetComponent<ClipPlayer>();
        return dlg.gameObject;
    }

    /// <summary>A card with the setting's icon and name and its switch at the right.</summary>
    static Toggle Row(Transform window, SettingUpDlg dlg, string name, string icon, string label, float y)
    {
        // The card takes the name with "Row" added, because the bare name belongs to the track,
        // the object the handler receives.
        var card = UIFactory.Image(name + "Row", window, Color.white, new Vector2(0, y), new Vector2(520, 126), UiSprites.Card);
        card.raycastTarget = false;
        UIFactory.Icon("Icon", card.transform, icon, new Vector2(-190, 4), 84);
        UIFactory.Text("Label", card.transform, label, 40, Palette.TextDark, new Vector2(-40, 4), new Vector2(180, 60), bold: true,
            alignment: TextAnchor.MiddleLeft);
        return Switch(card.transform, name, dlg, new Vector2(160, 4));
    }

    /// <summary>A switch: a grey track, the green track shown while on, and a knob that slides between the ends.</summary>
    static Toggle Switch(Transform parent, string name, SettingUpDlg dlg, Vector2 position)
    {
        // The track is the part of the switch left open to the pointer; the green overlay and the
        // knob have raycastTarget off so that presses reach it.
        var track = UIFactory.Image(name, parent, Color.white, position, new Vector2(112, 60), UiSprites.ToggleTrack(false));
        var on = UIFactory.Image("On", track.transform, Color.white, UiSprites.ToggleTrack(true));
        on.rectTransform.Stretch();
        on.raycastTarget = false;
        var knob = UIFactory.Image("Knob", track.transform, Color.white, new Vector2(KnobOn, 0), new Vector2(60, 60), UiSprites.ToggleKnob);
        knob.raycastTarget = false;

        var toggle = track.gameObject.AddComponent<Toggle>();
        // The toggle shows and hides this image with its state, which uncovers the grey track when
        // off.
        toggle.graphic = on;
        // Starts on, to agree with the knob placed at KnobOn; SettingUpDlg.OnShow later sets the
        // stored state.
        toggle.SetIsOnWithoutNotify(true);
        var go = track.gameObject;
        // The new value is ignored here, since the handler reads isOn from the toggle itself.
        toggle.onValueChanged.AddListener(_ => dlg.OnBtnListener(go));
        var clips = go.AddComponent<ClipPlayer>();
        // Both clips find the knob by its object name, so "Knob" must stay the same as in the
        // image above.
        clips.AddClip(UiClips.SwitchTo(true, "Knob", KnobOff, KnobOn));
        clips.AddClip(UiClips.SwitchTo(false, "Knob", KnobOff, KnobOn));
        return toggle;
    }
}
