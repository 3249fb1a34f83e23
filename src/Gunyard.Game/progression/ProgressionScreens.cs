using Gunyard.Engine;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The collection's layouts: its dialogs registered by name for the bundles and placed under the screen manager at
/// start (the sign-in opens on the third frame, before the bundles are in).
/// </summary>
public static class ProgressionScreens
{
    static readonly (string Name, Func<Transform?, SceneObject> Build)[] Dialogs =
    {
        (nameof(MaskDlg), MaskDlgLayout.Build),
        (nameof(LoginDlg), LoginDlgLayout.Build),
        (nameof(DaliyDlg), DaliyDlgLayout.Build),
        (nameof(GetRewardDlg), GetRewardDlgLayout.Build),
        (nameof(HistoryDlg), HistoryDlgLayout.Build),
        (nameof(GetSkinDlg), UnlockDlgLayout.Skin),
        (nameof(GetGunDlg), UnlockDlgLayout.Gun),
    };

    public static void Register()
    {
        Screens.Register(Dialogs);
    }

    /// <summary>The dialogs under the dialog root and the collection pages over the main screen, wired to its buttons.</summary>
    public static void PlaceStartup(UIManager manager)
    {
        foreach (var (_, build) in Dialogs) build(manager.dlgRoot);
        var main = manager.layerRoot.gameObject.GetComponentInChildren<MainLayer>(includeInactive: true);
        if (main == null) return;
        main._DressPack = DressPackLayout.Build(main.transform, out var dressStage).gameObject;
        main._dressModel = dressStage;
        main._GunPack = GunPackLayout.Build(main.transform).gameObject;
        main._BuildPack = ScenePackLayout.Build(main.transform, out var baseModel).gameObject;
        main._buildModel = baseModel;
    }
}
