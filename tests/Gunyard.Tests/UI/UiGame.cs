using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

/// <summary>
/// The real game, headless, with its sounds recorded and a platform backend the test controls, run until the
/// on-demand dialogs can be opened. Videos end when the test says.
/// </summary>
sealed class UiGame : IDisposable
{
    readonly TestGame game = new();
    readonly IAudioBackend previousAudio = AudioOutput.Backend;

    public UiGame(bool withBoard = false)
    {
        AudioOutput.Backend = Sounds;
        Host = game.Start();
        Pointer = new PointerDriver(Host);
        if (!SDKControl.HasInstance) new SceneObject(nameof(SDKControl)).AddComponent<SDKControl>();
        SDKControl.Instance.baseSDK = Sdk;
        GiveEverySoundAClip();
        Host.RunUntil(() => ResourceManager.Instance.GetResource<Prefab>(nameof(SettingUpDlg)) != null, "the dialog layouts to load");
        // The board's income would mix with what the flights credit.
        if (!withBoard) UIManager.Instance.HideLayer<MainLayer>(false);
    }

    public GameHost Host { get; }
    public PointerDriver Pointer { get; }
    public SoundRecorder Sounds { get; } = new();
    public FakeSdk Sdk { get; } = new() { AnswerVideos = null };
    public static UIManager UI => UIManager.Instance;
    public static AppData Data => AppData.Instance;

    public SceneObject Find(string name) => Host.Require(name);

    /// <summary>Taps the object of that name, as the player would.</summary>
    public void Tap(string name) => Pointer.Tap(Find(name));

    /// <summary>Taps the object of that name inside <paramref name="screen"/> (several dialogs have a "CloseBtn").</summary>
    public void Tap(Behaviour screen, string name) =>
        Pointer.Tap(screen.transform.FindDeep(name)?.gameObject ?? throw new Xunit.Sdk.XunitException($"No '{name}' in {screen.name}."));

    /// <summary>Sounds are synthesized in the background; the tests hear a short stand-in at once.</summary>
    static void GiveEverySoundAClip()
    {
        foreach (var row in SoundManager.Instance.soundInfos)
            row.clip ??= new AudioClip(row.id.ToString(), new float[row.type == SoundType.SoundMusic ? 4000 : 100], 1, 1000);
    }

    public void Dispose()
    {
        game.Dispose();
        AudioOutput.Backend = previousAudio;
    }
}
