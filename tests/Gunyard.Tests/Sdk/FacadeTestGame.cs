using System.Text.Json;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.Sdk.Overlay;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Sdk;

/// <summary>
/// The whole game, headless, with the real native SDK behind its facade. Native videos and the exit dialog
/// last 20 ms of real time unless a test sets VEXA_DELAY_MS itself.
/// </summary>
sealed class FacadeTestGame : IDisposable
{
    // The native worker and bundle loading run on real time, so waits for them get a generous frame budget.
    const int NativeFrames = 200_000;

    readonly VexaTestGame native = new(start: false);
    readonly TestGame game = new();

    public FacadeTestGame()
    {
        native.Set("VEXA_DELAY_MS", "20");
        EnsureExitDlgLayout();
        Host = game.Start();
        Sdk = SDKControl.Instance;
        Overlay = Host.ChildrenOfType<SdkOverlay>().Single();
    }

    public GameHost Host { get; }
    public SDKControl Sdk { get; }
    public SdkOverlay Overlay { get; }

    public void Set(string name, string value) => native.Set(name, value);

    public List<JsonElement> Journal(string type) => native.Journal(type);

    public void RunUntil(Func<bool> condition, string description) => Host.RunUntil(condition, description, NativeFrames);

    /// <summary>Runs until the SDK has written <paramref name="count"/> journal lines of <paramref name="type"/>, then a few frames more for their delivery.</summary>
    public void RunUntilJournal(string type, int count = 1)
    {
        RunUntil(() => Journal(type).Count >= count, $"{count} '{type}' report(s) of the SDK");
        Host.RunFrames(5);
    }

    public bool IsShown<T>() where T : BaseDlg => UIManager.Instance.showDlgs.OfType<T>().Any(d => d.gameObject.activeInHierarchy);

    /// <summary>Runs until the interface bundle, read in the background, has brought the exit dialog's layout.</summary>
    public void WaitForExitDlg() =>
        RunUntil(() => ResourceManager.Instance.GetResource<Prefab>(nameof(ExitDlg)) != null, "the exit dialog's layout");

    /// <summary>A bare exit dialog for as long as the game's own layout is not registered.</summary>
    static void EnsureExitDlgLayout()
    {
        if (PrefabLibrary.Get(nameof(ExitDlg)) != null) return;
        PrefabLibrary.Register(nameof(ExitDlg), parent =>
        {
            var go = SceneObject.CreateUI(nameof(ExitDlg), parent);
            go.AddComponent<ExitDlg>();
            return go;
        });
    }

    public void Dispose()
    {
        game.Dispose();
        native.Dispose();
    }
}
