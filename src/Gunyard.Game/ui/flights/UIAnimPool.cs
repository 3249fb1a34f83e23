using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>
/// Reward flights: a ring of coin or diamond icons bursts from a point and flies into a counter, crediting the
/// amount share by share as the icons land, while the counter pulses.
/// </summary>
public sealed class UIAnimPool : BaseBehavior
{
    public static UIAnimPool _instance { get => HostSlot<UIAnimPool>.Value!; set => HostSlot<UIAnimPool>.Value = value; }

    /// <summary>The page that wants the top bar hidden again after a flight (the lucky wheel registers itself).</summary>
    public static ITopBarHidingPage? topBarHidingPage;

    /// <summary>Icon templates by id: 0 diamond, 1 coin, 2 revive coin, 3 and 4 dice and building rewards, 5 large.</summary>
    public List<SceneObject> uiAnimItemPrefab = new();
    public Pool_Comp? m_UIAnimItemPool;
    public readonly List<UIAnimItem> uiAnimItemList = new();
    public readonly List<UIAnimItem> uiAnimItemList2 = new();
    public float size = 25;
    public float time1 = 0.5f;
    public bool isScaleCoin;

    /// <summary>
    /// Canvas units of one unit of ring radius (the burst radius is drawn between 0.5 and 1.2). The host itself is
    /// scaled so that an icon at <see cref="size"/> shows at its template's size.
    /// </summary>
    public float ringUnit = 100f;

    const float RingTime = 0.33f;
    const float LargeSize = 90f;
    const float FlatScale = 1.5f;

    /// <summary>The middle of the screen in canvas space, where flights "from the origin" start.</summary>
    public static Vector3 ScreenCentre
    {
        get
        {
            var options = GameHost.Current.Options;
            return new Vector3(options.CanvasWidth / 2, options.CanvasHeight / 2, 0);
        }
    }

    protected override void OnInitFirst() => _instance = this;

    /// <summary>
    /// A collect flight of coins and one of diamonds are made and taken back at start (a loading frame): their icons
    /// and tweens then exist, and the player's first collect allocates nothing.
    /// </summary>
    protected override void OnInitSecond()
    {
        Create(CoinIcon, ScreenCentre, gameObject, MainLayer.CollectIcons, 0);
        Create(DiamondIcon, ScreenCentre, gameObject, MainLayer.CollectIcons, 0);
        RestoreAll();
    }

    /// <summary>Icon kinds of <see cref="Create"/>: diamonds and coins fly into their counters.</summary>
    const int DiamondIcon = 0, CoinIcon = 1;

    protected override void OnUpdate() { }

    protected override void OnEnable()
    {
        Initialize();
        StartRestore();
    }

    /// <summary>
    /// Flies <paramref name="count"/> icons of template <paramref name="_id"/> from <paramref name="startPos"/> into
    /// <paramref name="endPos"/>, crediting <paramref name="coin"/> share by share (see <see cref="RewardFlight.NextShare"/>); <paramref name="ac"/> runs per
    /// icon, <paramref name="callback"/> at the end of a pulse once everything has landed.
    /// </summary>
    public void Create(int _id, Vector3 startPos, SceneObject endPos, int count, double coin, Action? ac = null,
        Action? callback = null, bool addreliveCoin = true)
    {
        var template = Template(_id);
        if (template == null) return;
        var flight = NewFlight(_id, endPos, count, coin);
        flight.onIcon = ac;
        flight.onDone = callback;
        flight.addreliveCoin = addreliveCoin;
        flight.withSound = _id != 5;
        var p = endPos.transform.position;
        var end = new Vector3(p.X, p.Y, -25);
        var pool = PoolFor(template, transform);
        var random = GameRandom.Cosmetic;
        for (int i = 0; i < count; i++)
        {
            var item = Take(pool, _id);
            var t = item.transform;
            if (_id < 3) item.end = end;
            if (_id == 5) t.localPosition = startPos + new Vector3(0, 0, -10);
            else t.position = startPos + new Vector3(0, 0, -25);
            float r = random.Range(0.5f, 1.2f);
            if (_id is 0 or 1 or 2 or 5)
            {
                size = _id == 5 ? LargeSize : 25;
                time1 = 0.5f;
                item.Grow(size, time1);
                if (_id != 5) item.Spin(SpinTime(random));
                if (!addreliveCoin) r = 0.2f;
                Fly(item, flight, Ring(t.position, r, i, count), end, random);
            }
            Launch(item);
        }
    }

    /// <summary>The same flight inside <paramref name="_parentTran"/> (dice and building rewards); <paramref name="callback"/> runs per icon.</summary>
    public void Create2DItem(int _id, Vector3 startPos, SceneObject endPos, Transform _parentTran, int countNum,
        double coinNum, Action? callback = null)
    {
        var template = Template(_id);
        if (template == null) return;
        var flight = NewFlight(_id, endPos, countNum, coinNum);
        flight.onIcon = callback;
        var end = endPos.transform.position;
        var pool = PoolFor(template, _parentTran);
        var random = GameRandom.Cosmetic;
        for (int i = 0; i < countNum; i++)
        {
            var item = Take(pool, _id);
            var t = item.transform;
            if (_id < 3) item.end = end;
            t.position = startPos;
            item.GrowFlat(FlatScale, 0.5f);
            if (_id is 0 or 1 or 2) item.Spin(SpinTime(random));
            Fly(item, flight, Ring(t.position, random.Range(0.5f, 1.2f), i, countNum), end, random);
            Launch(item);
        }
    }

    /// <summary>Returns every icon in flight to its pool; their remaining shares are never credited.</summary>
    public void RestoreAll() => Initialize();

    public void Initialize() => RestoreList(uiAnimItemList);

    public void StartRestore() => RestoreList(uiAnimItemList2);

    /// <summary>An icon that lands or times out leaves the list, so the list holds exactly the icons in the air.</summary>
    internal void Remove(UIAnimItem item) => uiAnimItemList.Remove(item);

    // Flights that are over, to be started again; one whose icons were returned early is simply left to the collector.
    readonly Stack<RewardFlight> spareFlights = new();

    // Flights start on a press: no pool name built each time.
    readonly Dictionary<SceneObject, string> poolNames = new();

    RewardFlight NewFlight(int id, SceneObject endPos, int count, double coin)
    {
        if (!spareFlights.TryPop(out var flight)) return new RewardFlight(id, endPos, count, coin);
        flight.Start(id, endPos, count, coin);
        return flight;
    }

    /// <summary>A complete flight no pulse waits on is over.</summary>
    void Retire(RewardFlight flight)
    {
        if (flight.isComplete && pulsing != flight) spareFlights.Push(flight);
    }

    SceneObject? Template(int id)
    {
        if (id >= 0 && id < uiAnimItemPrefab.Count) return uiAnimItemPrefab[id];
        Log.Error("UIAnimPool: no flight icon " + id);
        return null;
    }

    Pool_Comp PoolFor(SceneObject template, Transform parent)
    {
        if (!poolNames.TryGetValue(template, out var name)) poolNames[template] = name = "Pool_" + template.name;
        var pool = Singletons.Get<Pool_Comp>(name)!;
        pool.getList<UIAnimItem>().setTemplate(template);
        var t = pool.transform;
        t.SetParent(parent, false);
        t.localPosition = Vector3.Zero;
        t.localScale = Vector3.One;
        m_UIAnimItemPool = pool;
        return pool;
    }

    static UIAnimItem Take(Pool_Comp pool, int id)
    {
        var item = pool.takeUnit<UIAnimItem>()!;
        var t = item.transform;
        t.localScale = Vector3.One;
        t.localRotation = Quaternion.Identity;
        item.time1 = 0;
        item.index = id;
        return item;
    }

    void Launch(UIAnimItem item)
    {
        uiAnimItemList.Add(item);
        item.gameObject.SetActive(true);
    }

    /// <summary>Coins and diamonds turn about the vertical axis as they fly, each at its own pace.</summary>
    static float SpinTime(GameRandom random) => random.Range(0.25f, 0.35f);

    /// <summary>Icon <paramref name="i"/> of <paramref name="count"/> bursts out to its place on a ring around the start.</summary>
    Vector3 Ring(Vector3 from, float r, int i, int count)
    {
        float angle = 2 * MathF.PI * i / count;
        return from + new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0) * (r * ringUnit);
    }

    static void Fly(UIAnimItem item, RewardFlight flight, Vector3 ring, Vector3 end, GameRandom random) =>
        item.Fly(flight, ring, RingTime, end, random.Range(0.55f, 1.05f));

    internal void Arrive(UIAnimItem item, RewardFlight flight)
    {
        if (!isScaleCoin) Pulse(flight);
        Credit(flight);
        if (flight.withSound) UiSound.Play(SoundId.Coin);
        flight.onIcon?.Invoke();
        Remove(item);
        item.restore();
        Retire(flight);
    }

    /// <summary>One pulse of the counter at a time, shared by every flight of the host.</summary>
    void Pulse(RewardFlight flight)
    {
        isScaleCoin = true;
        pulsing = flight;
        var target = flight.endPos.transform;
        if (!pulses.TryGetValue(target, out var pulse))
        {
            pulseEnded ??= () => PulseEnded(pulsing!);
            pulse = Tween.Sequence()
                .Append(target.TweenScale(1.5f, 0.1f))
                .Append(target.TweenScale(1f, 0.1f))
                .OnComplete(pulseEnded)
                .SetTarget(target)
                .Kept();
            pulses.Add(target, pulse);
        }
        pulse.Replay();
    }

    // One kept pulse per counter, replayed on every landing; one pulse runs at a time.
    readonly Dictionary<Transform, Sequence> pulses = new();
    RewardFlight? pulsing;
    Action? pulseEnded;

    static void Credit(RewardFlight flight)
    {
        var data = AppData.Instance;
        double share = flight.NextShare();
        switch (flight.id)
        {
            case 1:
                data.coinCount += share;
                break;
            case 0:
                data.diamonds += share;
                break;
            case 2 when flight.addreliveCoin:
                Log.Info("添加...");
                data.reliveCoin += share;
                break;
        }
        flight.addNum += share;
        if (flight.isComplete) data.RequestSave();
    }

    void PulseEnded(RewardFlight flight)
    {
        isScaleCoin = false;
        if (!flight.isComplete) return;
        pulsing = null;
        if (flight.onDone != null)
        {
            Log.Info("结束...");
            flight.onDone();
        }
        Retire(flight);
        var topBar = TopDlg._instance;
        if (topBarHidingPage?.wantsTopBarHidden == true && topBar != null && topBar.gameObject.activeInHierarchy) topBar.Hide();
    }

    static void RestoreList(List<UIAnimItem> list)
    {
        foreach (var item in list) item.restore();
        list.Clear();
    }
}
