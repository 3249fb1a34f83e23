using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The skin and gun announcements: the new thing turning in rays, its name, and a confirm button.</summary>
public static class UnlockDlgLayout
{
    public static SceneObject Skin(Transform? parent) => Build<GetSkinDlg>(parent, DlgId.GetSkinDlg, ProgressionTexts.SkinGotTitle);

    public static SceneObject Gun(Transform? parent) => Build<GetGunDlg>(parent, DlgId.GetGunDlg, ProgressionTexts.GunGotTitle);

    static SceneObject Build<T>(Transform? parent, DlgId id, string title) where T : UnlockDlg, new()
    {
        var dlg = DialogKit.Dialog<T>(parent, id);
        var window = DialogKit.Window(dlg, title, new Vector2(0, 40), new Vector2(620, 660));
        DialogKit.Close(window, dlg.OnBtnListener, "CloseBtn");
        dlg.picture = DialogKit.Showcase(window, "Picture", Icons.Get("star"), new Vector2(0, 70), 220);
        dlg.Name = UIFactory.Outlined(UIFactory.Text("Name", window, "", TextSize.Title, Palette.TextLight, new Vector2(0, -110), new Vector2(540, 64), bold: true), 3.5f);
        DialogKit.Action(window, "CloseBtn", ButtonColor.Green, ProgressionTexts.Confirm, null, new Vector2(0, -215), new Vector2(280, 100), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
