using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The 3D dice board: a ring of sixteen cells that pops up cell by cell whenever it is shown, the piece that
/// walks it, the die and the six 3D numbers that show a throw.
/// </summary>
public sealed class DiceDemo : Behaviour
{
    public const int Faces = 6;
    const float StepWait = 0.19f;
    const float ReadyWait = 0.1f;
    const float ColourTime = 0.5f;
    const float ColourGap = 0.03f;
    static readonly Vector3 NumberTurn = new(0, 495, 0);

    public List<DiceItem> list_ChessItem = new();
    /// <summary>Number k shows the value k + 1.</summary>
    public List<SceneObject> list_Num = new();
    public DiceGoCtr DiceGo = null!;
    public DiceItem People = null!;
    public DiceItem Flag = null!;
    public SceneObject go_Caidai = null!;
    public float totalDisTime = 0.8f;
    public float oneDisTime;
    public int goNum;
    public int tempGoNum;
    public int startIndex;
    public bool isTest;
    public DiceDlg dlg = null!;
    public DiceRewardTip rewardTip = null!;
    /// <summary>Rolls the die: 1 to 6, evenly.</summary>
    public Func<int> roll = static () => GameRandom.Game.Range(1, Faces + 1);
    /// <summary>Half the side of a cell's top, for finding the cell under the piece.</summary>
    public float cellHalfSize = 0.5f;

    readonly List<ParticleEmitter> confetti = new();
    readonly WaitForSeconds readyWait = new(ReadyWait);
    WaitForSeconds? cellWait;
    bool enabledOnce;
    int hopsLeft;
    // A throw's steps, made once: the die has landed, the number has shown, the next hop, the flash on and off.
    Action dieLanded = null!, numberShown = null!, nextHop = null!, flashOn = null!, flashOff = null!;
    readonly Sequence?[] numberShows = new Sequence?[Faces];

    protected override void Awake()
    {
        go_Caidai.GetComponentsInChildren(confetti, includeInactive: true);
        dieLanded = () => DisNum3D(tempGoNum, numberShown);
        numberShown = () =>
        {
            Walk(tempGoNum);
            DiceGo.item.DiceItemHide();
        };
        nextHop = Hop;
        flashOn = () => dlg.numLightWava.SetActive(true);
        flashOff = () => dlg.numLightWava.SetActive(false);
    }

    protected override void Start() => oneDisTime = totalDisTime / list_ChessItem.Count;

    protected override void OnEnable()
    {
        if (oneDisTime <= 0) oneDisTime = totalDisTime / list_ChessItem.Count;
        InitInfo();
    }

    protected override void OnDisable()
    {
        AppData.Instance.DiceStartIndex = goNum;
        StopAllRoutines();
        CancelInvoke();
    }

    /// <summary>The board builds itself up: a punch, the cells one by one, then the flag and the piece hopping onto its cell.</summary>
    public void InitInfo()
    {
        var data = AppData.Instance;
        if (isTest) data.DiceNum = 99;
        foreach (var number in list_Num) number.SetActive(false);
        RefreshRewardNum();
        startIndex = Math.Clamp(data.DiceStartIndex, 0, list_ChessItem.Count - 1);
        if (!enabledOnce) goNum = startIndex;
        enabledOnce = true;
        People.transform.SetParent(transform.parent, true);
        transform.TweenKill();
        transform.localScale = Vector3.One;
        transform.TweenPunchScale(new Vector3(0.6f), 0.2f, 10, 1f).OnComplete(() =>
        {
            var start = list_ChessItem[startIndex].oriPos;
            People.transform.position = new Vector3(start.X, People.oriPos.Y, start.Z);
            StartRoutine(BuildUp());
        });
    }

    IEnumerator BuildUp()
    {
        cellWait ??= new WaitForSeconds(oneDisTime);
        foreach (var cell in list_ChessItem)
        {
            cell.DiceItemDis();
            yield return cellWait;
        }
        Flag.DiceItemDis();
        People.DiceItemDis();
        People.DiceItemJump(list_ChessItem[startIndex], false);
        yield return readyWait;
        dlg.SetPlayBool();
    }

    public void RefreshRewardNum()
    {
        foreach (var cell in list_ChessItem) cell.diceReward?.RefreshRewardNum();
    }

    /// <summary>A throw: counted, rolled, shown by the die and the 3D number, then walked.</summary>
    public void PlayDice()
    {
        Platform.Stat(StatEvents.DiceThrow);
        AppData.Instance.takeDice += 1;
        tempGoNum = Math.Clamp(roll(), 1, Faces);
        DiceGo.DiceRotateAni(tempGoNum, dieLanded);
    }

    /// <summary>The number of the throw spins up over the board with a flash, then shrinks away.</summary>
    public void DisNum3D(int value, Action shown)
    {
        for (int i = 0; i < list_Num.Count; i++) list_Num[i].SetActive(i == value - 1);
        var number = list_Num[value - 1].transform;
        number.localEulerAngles = Vector3.Zero;
        number.localScale = Vector3.Zero;
        var show = numberShows[value - 1];
        if (show is not { isActive: true }) numberShows[value - 1] = show = NumberShow(number);
        show.OnComplete(shown).Restart();
    }

    /// <summary>A number's show, made once and played again whenever the die shows that number.</summary>
    Sequence NumberShow(Transform number) =>
        Tween.Sequence()
            .Append(number.TweenLocalRotate(NumberTurn, 0.5f, RotateMode.FastBeyond360).SetEase(Ease.InOutQuint))
            .Join(number.TweenScale(1f, 0.5f))
            .InsertCallback(0.3f, flashOn)
            .InsertCallback(0.84f, flashOff)
            .Insert(1.0f, number.TweenScale(0f, 0.1f))
            .SetTarget(number)
            .SetAutoKill(false);

    /// <summary>The piece walks <paramref name="value"/> cells, one hop every <see cref="StepWait"/> seconds.</summary>
    void Walk(int value)
    {
        People.transform.SetParent(transform.parent, true);
        hopsLeft = value;
        Hop();
    }

    void Hop()
    {
        list_ChessItem[goNum].DiceItemUp();
        goNum = (goNum + 1) % list_ChessItem.Count;
        hopsLeft--;
        People.DiceItemJump(list_ChessItem[goNum], hopsLeft == 0);
        if (hopsLeft > 0) Invoke(nextHop, StepWait);
    }

    public void PlayCaidai()
    {
        go_Caidai.SetActive(true);
        foreach (var particles in confetti) particles.Play();
    }

    /// <summary>Every cell takes its colours back, one after another.</summary>
    public void RefreshBoardItemOriColor()
    {
        for (int i = 0; i < list_ChessItem.Count; i++) list_ChessItem[i].FadeSaturation(1f, ColourTime, ColourGap * i);
    }

    /// <summary>The ring cell whose top lies under <paramref name="from"/>, within <paramref name="reach"/> below it.</summary>
    public DiceItem? CellBelow(Vector3 from, float reach)
    {
        foreach (var cell in list_ChessItem)
        {
            var top = cell.transform.position;
            if (MathF.Abs(top.X - from.X) > cellHalfSize || MathF.Abs(top.Z - from.Z) > cellHalfSize) continue;
            float depth = from.Y - top.Y;
            if (depth >= 0 && depth <= reach) return cell;
        }
        return null;
    }
}
