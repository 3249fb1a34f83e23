/*
 * Builds the two unlock dialogs in code and returns each one's scene object. Skin and Gun both
 * start from Build, which makes the frame, an empty name text and two closing buttons, then add
 * their own picture to the window it hands back. The name stays blank until UnlockDlg.OnShow
 * writes it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The skin and gun announcements: the new thing turning in rays, its name, and a confirm button.</summary>
public static class UnlockDlgLayout
{
    /// <summary>
    /// Used for the showcase and for the turning gun alike, so the gun stays centred on its rays;
    /// move both together.
    /// </summary>
    static readonly Vector2 PicturePosition = new(0, 70);
    static readonly Vector3 StageOrigin = new(4000, 0, 0);

    public static SceneObject Skin(Transform? parent)
    {
        var dlg = Build<GetSkinDlg>(parent, DlgId.GetSkinDlg, ProgressionTexts.SkinGotTitle, out var window);
        dlg.picture = DialogKit.Showcase(window, "Picture", Icons.Get("star"), PicturePosition, 220);
        return dlg.gameObject;
    }

    /// <summary>The gun announcement: the showcase's rays behind the gun turning on its stand.</summary>
    public static SceneObject Gun(Transform? parent)
    {
        var dlg = Build<GetGunDlg>(parent, DlgId.GetGunDlg, ProgressionTexts.GunGotTitle, out var window);
        // Only the component Showcase returns is switched off here, as the gun takes the place of
        // the star picture.
        DialogKit.Showcase(window, "Picture", Icons.Get("star"), PicturePosition, 220).enabled = false;
        var turn = PreviewStage.Turning("GunShow", window, PicturePosition, new Vector2(420, 260), StageOrigin, new Vector3(0, 0.6f, -4.4f),
            new Vector3(0, -0.1f, 0), out _, 60);
        var stand = turn.gameObject.AddComponent<GunShow>();
        stand.gunTrs = turn;
        GunShow.Instance = stand; // the set stays inactive until its picture shows
        return dlg.gameObject;
    }

    static T Build<T>(Transform? parent, DlgId id, string title, out RectTransform window) where T : UnlockDlg, new()
    {
        var dlg = DialogKit.Dialog<T>(parent, id);
        window = DialogKit.Window(dlg, title, new Vector2(0, 40), new Vector2(620, 660));
        DialogKit.Close(window, dlg.OnBtnListener, "CloseBtn");
        dlg.Name = UIFactory.Outlined(UIFactory.Text("Name", window, "", TextSize.Title, Palette.TextLight, new Vector2(0, -110), new Vector2(540, 64), bold: true), 3.5f);
        // Shares the name "CloseBtn" with the window's close button because OnBtnListener ignores
        // any other name; renamed, this button would click and do nothing.
        DialogKit.Action(window, "CloseBtn", ButtonColor.Green, ProgressionTexts.Confirm, null, new Vector2(0, -215), new Vector2(280, 100), dlg.OnBtnListener);
        return dlg;
    }
}
