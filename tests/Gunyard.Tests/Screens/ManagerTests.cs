/*
 * Checks how UIManager registers, opens, closes and finds dialogs and layers. Build makes a canvas
 * with a layer root and a dialog root, lets the test place its screens there, then runs a few
 * frames so the manager takes them in. The tests then call the manager and compare showDlgs and
 * showLayer with the state of the screens. Small dialog and layer classes count or record the
 * calls they receive.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Screens;

public class ManagerTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    /// <summary>
    /// The base calls do the real showing and hiding; the counters only reveal how often the
    /// manager got through to the dialog.
    /// </summary>
    sealed class ShopDlg : BaseDlg
    {
        public int shows, hides;
        public override void OnShow(object? obj) { base.OnShow(obj); shows++; }
        public override void OnHide() { base.OnHide(); hides++; }
    }

    /// <summary>
    /// A second class is needed because the manager looks dialogs up by their type.
    /// </summary>
    sealed class DiceDlg : BaseDlg { }

    /// <summary>
    /// Records names instead of counts, since the test depends on the order of show and hide.
    /// </summary>
    sealed class CountingLayer : BaseLayer
    {
        public readonly List<string> calls = new();
        public override void OnShow(object? obj) { base.OnShow(obj); calls.Add("show"); }
        public override void OnHide(Action? callback) { base.OnHide(callback); calls.Add("hide"); }
    }

    (GameHost host, UIManager manager) Build(Action<Transform, Transform> place)
    {
        var host = save.Start();
        new SceneObject("ConfigManager").AddComponent<ConfigManager>();
        var canvas = Canvas.Create();
        var go = SceneObject.CreateUI("UIManager", canvas.transform);
        go.rectTransform.Stretch();
        var layers = SceneObject.CreateUI("LayerRoot", go.transform).transform;
        var dlgs = SceneObject.CreateUI("DlgRoot", go.transform).transform;
        var manager = go.AddComponent<UIManager>();
        manager.layerRoot = layers;
        manager.dlgRoot = dlgs;
        // The screens must be in place before the frames below run: by the time Build returns, a
        // registered dialog is already hidden and can be found.
        place(layers, dlgs);
        host.RunFrames(4);
        return (host, manager);
    }

    /// <summary>
    /// The object's name is free, because the tests look screens up by component type: "Shop"
    /// carries a ShopDlg.
    /// </summary>
    static T Place<T>(Transform root, string name) where T : Behaviour, new() =>
        SceneObject.CreateUI(name, root).AddComponent<T>();

    [Fact]
    public void Opening_an_open_dialog_adds_nothing_and_one_hide_closes_it()
    {
        ShopDlg shop = null!;
        var (_, ui) = Build((_, dlgs) => shop = Place<ShopDlg>(dlgs, "Shop"));
        ui.ShowDlg<ShopDlg>(null);
        ui.ShowDlg<ShopDlg>(null);
        // The second ShowDlg did not reach OnShow again, so no second hide is needed to balance
        // it.
        Assert.Equal(1, shop.shows);
        ui.HideDlg<ShopDlg>(false);
        Assert.False(shop.gameObject.activeSelf);
        Assert.DoesNotContain(ui.showDlgs, d => d is ShopDlg);
        Assert.False(ui.IsShowDlg());
    }

    [Fact]
    public void Showing_the_shown_layer_hides_then_shows_it()
    {
        CountingLayer layer = null!;
        var (_, ui) = Build((layers, _) => layer = Place<CountingLayer>(layers, "Main"));
        ui.ShowLayer<CountingLayer>(null);
        ui.ShowLayer<CountingLayer>(null);
        // Unlike a dialog, a layer that is already shown is refreshed: the second call hides it
        // first and then shows it again.
        Assert.Equal(new[] { "show", "hide", "show" }, layer.calls);
        Assert.Same(layer, ui.showLayer);
    }

    [Fact]
    public void A_dialog_that_hides_itself_stays_listed_once_but_is_skipped()
    {
        ShopDlg shop = null!;
        DiceDlg dice = null!;
        var (_, ui) = Build((_, dlgs) =>
        {
            shop = Place<ShopDlg>(dlgs, "Shop");
            dice = Place<DiceDlg>(dlgs, "Dice");
        });
        ui.ShowDlg<ShopDlg>(null);
        ui.ShowDlg<DiceDlg>(null);
        // The manager is not told, so the dialog's entry stays in showDlgs although its object is
        // inactive.
        dice.OnHide(); // closes itself, not through the manager
        Assert.Contains(dice, ui.showDlgs);
        Assert.True(ui.IsShowDlg());

        // The list is now shop, dice. Dice comes last but is inactive, so the untyped HideDlg
        // passes over it and closes the shop.
        ui.HideDlg(false); // the last active one is the shop
        Assert.False(shop.gameObject.activeSelf);
        Assert.False(ui.IsShowDlg());
        ui.ShowDlg<DiceDlg>(null);
        // The stale entry from the self-close is still there when dice reopens; adding without a
        // check would make this 2.
        Assert.Equal(1, ui.showDlgs.Count(d => d == dice)); // reopened, never listed twice
    }

    [Fact]
    public void Only_the_first_of_two_placed_dialogs_of_a_class_is_registered()
    {
        ShopDlg first = null!, second = null!;
        var (_, ui) = Build((_, dlgs) =>
        {
            first = Place<ShopDlg>(dlgs, "Shop1");
            second = Place<ShopDlg>(dlgs, "Shop2");
        });
        // Registration keeps one dialog per class, and the one placed first wins. It is hidden on
        // registration.
        Assert.Same(first, ui.GetDlg<ShopDlg>(DlgId.NoneDlg, false));
        Assert.False(first.gameObject.activeSelf);
        Assert.True(second.gameObject.activeSelf); // left as it was
    }

    [Fact]
    public void Get_dlg_finds_registered_dialogs_and_open_ones_by_id()
    {
        DiceDlg dice = null!;
        var (_, ui) = Build((_, dlgs) =>
        {
            dice = Place<DiceDlg>(dlgs, "Dice");
            // Set while placing, so the id is there before the manager's first frames.
            dice.id = DlgId.DiceDlg;
        });
        Assert.Same(dice, ui.GetDlg<DiceDlg>(DlgId.DiceDlg, false));
        // With true as the second argument the search covers open dialogs, so dice is not found
        // until ShowDlg has run.
        Assert.Null(ui.GetDlg<DiceDlg>(DlgId.DiceDlg, true));
        ui.ShowDlg<DiceDlg>(null);
        Assert.Same(dice, ui.GetDlg<DiceDlg>(DlgId.DiceDlg, true));
    }

    [Fact]
    public void Missing_screens_are_logged_and_change_nothing()
    {
        using var log = new LogCapture();
        var (_, ui) = Build((_, _) => { });
        // Nothing is open, so there is no last active dialog to close and the call must simply
        // return.
        ui.HideDlg(false);
        Assert.False(ui.IsShowDlg());
        ui.ShowDlg<ShopDlg>(null);
        ui.ShowLayer<MainLayer>(null);
        Assert.Contains(log.Errors, e => e == "Not Find dlg:ShopDlg");
        Assert.Contains(log.Errors, e => e == "Not Find Layer:MainLayer");
        // A failed request leaves no null or half-open entry behind.
        Assert.Empty(ui.showDlgs);
        Assert.Null(ui.showLayer);
    }
}
