using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

/// <summary>
/// The real game, headless, at its main screen, with a platform that answers videos at once. A board or other
/// record fields can be given: they are saved and the game started again, as a player coming back would.
/// </summary>
sealed class MergeGame : IDisposable
{
    readonly TestGame game = new();

    public GameHost Host => game.Host;
    public ManualClock Clock => game.Clock;
    public PointerDriver Pointer { get; private set; } = null!;
    public FakeSdk Sdk { get; } = new();
    public AppData Data => AppData.Instance;
    public MainLayer Main => MainLayer.instance!;
    public AirportManager Board => AirportManager.Instance!;

    /// <summary>
    /// Starts the game; with <paramref name="record"/>, saves those changes and starts once more on them, as if
    /// the last save was <paramref name="awaySeconds"/> ago (and, with <paramref name="level"/>, straight into that
    /// level). The tutorials count as done (their mask would cover the board) unless <paramref name="newPlayer"/>
    /// asks for a player who has not seen them.
    /// </summary>
    public MergeGame Start(Action<AppData>? record = null, int seed = 1, ulong awaySeconds = 0, bool newPlayer = false, int? level = null)
    {
        Launch(seed, 0, null);
        if (record == null && newPlayer) return this;
        if (!newPlayer) AppData.Instance.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        SignedInToday(AppData.Instance);
        record?.Invoke(AppData.Instance);
        AppData.Instance.SaveData();
        Launch(seed, awaySeconds, level);
        return this;
    }

    /// <summary>Today's sign-in is taken, so its dialog does not cover the board.</summary>
    void SignedInToday(AppData data)
    {
        data.myTime = UIManager.DayKey(Clock.Now);
        data.isGot = true;
    }

    void Launch(int seed, ulong awaySeconds, int? level)
    {
        var host = game.Start(seed, level: level);
        SDKControl.Instance.baseSDK = Sdk;
        // The offline check runs on the next frame; a whole second keeps the seconds away exact.
        var now = Clock.Now;
        Clock.Now = new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second).AddSeconds(1);
        AppData.Instance.outTime = Utils.GetDateTime(Clock.Now) - awaySeconds;
        Pointer = new PointerDriver(host);
        host.RunFrames(2);
    }

    public Box Slot(int index) => Board.layoutBox.boxes[index];

    public DragOnPic? Unit(int index) => Slot(index).airPort.GetComponentInChildren<DragOnPic>();

    /// <summary>The middle of a slot on the canvas.</summary>
    public Vector2 At(int index) => PointerDriver.CentreOf(Slot(index).airPort);

    public Vector2 At(string objectName) => PointerDriver.CentreOf(Host.Require(objectName));

    public void Drag(int from, int to) => Pointer.Drag(At(from), At(to));

    public void Tap(string objectName) => Pointer.Tap(Host.Require(objectName));

    /// <summary>Taps the button called <paramref name="button"/> inside dialog <typeparamref name="T"/>.</summary>
    public void Tap<T>(string button) where T : BaseDlg =>
        Pointer.Tap(Dialog<T>().transform.FindDeep(button)?.gameObject ?? throw new Xunit.Sdk.XunitException($"No {button} in {typeof(T).Name}"));

    /// <summary>Runs until the merge animations and scheduled saves have settled.</summary>
    public void Settle() => Host.RunFrames(40);

    public T Dialog<T>() where T : BaseDlg => UIManager.Instance.GetDlg<T>(DlgId.NoneDlg, false)!;

    public bool IsOpen<T>() where T : BaseDlg => UIManager.Instance.GetDlg<T>(DlgId.NoneDlg, false)?.gameObject.activeInHierarchy == true;

    public List<string> Texts() => Host.Events.drawList.VisibleTexts();

    public void Dispose() => game.Dispose();
}
