using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The board's layouts and resources: registered by name for the bundles and the resource paths, and the main
/// screen with its dialogs placed under the screen manager at start, so they answer from the first touch.
/// </summary>
public static class MergeScreens
{
    static readonly (string Name, Func<Transform?, SceneObject> Build)[] Dialogs =
    {
        (nameof(TankShopDlg), TankShopDlgLayout.Build),
        (nameof(MergeDlg), MergeDlgLayout.Build),
        (nameof(AdvancedDlg), AdvancedDlgLayout.Build),
        (nameof(UpgradeDlg), UpgradeDlgLayout.Build),
        (nameof(OfflineDlg), OfflineDlgLayout.Build),
        (nameof(GetCoinDlg), GetCoinDlgLayout.Build),
        (nameof(GetDiamDlg), GetDiamDlgLayout.Build),
        (nameof(AirdropDlg), AirdropDlgLayout.Build),
        (nameof(AdSpeedDlg), AdSpeedDlgLayout.Build),
    };

    /// <summary>Layouts by name and the unit template's resource path; call once at start, before bundles load.</summary>
    public static void Register()
    {
        Screens.Register(Dialogs);
        PrefabLibrary.Register(nameof(MainLayer), parent => MainLayerLayout.Build(parent!).gameObject, Screens.InterfaceBundle);
        foreach (var prefab in new[] { BoardPrefabs.Box, BoardPrefabs.GiftBox, BoardPrefabs.MergeEffect })
            PrefabLibrary.Register(prefab.name, parent => prefab.Instantiate(parent)!, Screens.SceneBundle);
        PrefabLibrary.Register(BoardPrefabs.Tank.name, parent => BoardPrefabs.Tank.Instantiate(parent)!);
        Resources.Register(DragOnPic.TankPrefabPath, () => BoardPrefabs.Tank);
        GunIcons.RegisterResources();
    }

    /// <summary>
    /// The main screen under the layer root, its dialogs under the dialog root (the detail panel after the merge
    /// announcement), and the tutorial's drag layer above everything.
    /// </summary>
    public static void PlaceStartup(UIManager manager)
    {
        MainLayerLayout.Build(manager.layerRoot);
        foreach (var (_, build) in Dialogs) build(manager.dlgRoot);
        MergeDlgLayout.Attribute(manager.dlgRoot);
        var outPoint = SceneObject.CreateUI(nameof(OutPoint), manager.transform);
        outPoint.rectTransform.Stretch();
        var layer = SceneObject.CreateUI("OutPointParent", outPoint.transform);
        layer.rectTransform.Stretch();
        layer.SetActive(false);
        outPoint.AddComponent<OutPoint>().outPointParent = layer.transform;
    }
}
