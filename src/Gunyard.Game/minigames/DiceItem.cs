using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// Any object of the dice board: a ring cell, the start cell, the piece, the die or the flag. Cells sink under
/// the piece and grey out once walked; the piece hops from cell to cell and asks the cell below it to react.
/// </summary>
public sealed class DiceItem : Behaviour
{
    public const float DownLength = 0.3f;
    const float ShowTime = 0.1f;
    const float HopTime = 0.25f;
    const float ProbeDelay = 0.2f;
    const float StepJumpPower = 0.7f;
    const float EndJumpPower = 1f;
    const float ProbeHeight = 1f;
    const float ProbeLength = 5f;
    const float GreyTime = 0.6f;
    const float StepSinkTime = 0.1f;
    const float EndSinkTime = 0.2f;
    const float TreadOffset = 0.03f;

    public DiceItemType type = DiceItemType.Cube;
    public float downLength;
    /// <summary>Euler angles the piece takes standing on this cell.</summary>
    public Vector3 ItemDirection;
    public MeshRenderer? body;
    public Material? mat_Self;
    public Vector3 oriPos;
    public Vector3 oriScale;
    public float tempDownPos_Y;
    public DiceReward? diceReward;
    public DiceDemo demo = null!;

    // The cell's colour fades by itself each frame: walking a lap greys and regains sixteen cells.
    float saturationTarget = 1f;
    float saturationRate;
    float saturationDelay;

    // Made once and replayed, so a throw's hops, sinks and rises make no tweens nor callbacks of their own.
    Action probeStep = null!, probeLanding = null!, settle = null!;
    Action? landed;
    ValueTween<Vector3> scale = null!, move = null!;
    JumpTween hop = null!;

    protected override void Awake()
    {
        probeStep = () => DrawRayDown(false);
        probeLanding = () => DrawRayDown(true);
        settle = () => transform.position = oriPos;
        scale = transform.TweenScale(Vector3.Zero, ShowTime).Kept();
        move = transform.TweenMove(Vector3.Zero, StepSinkTime).Kept();
        hop = transform.TweenLocalJump(Vector3.Zero, StepJumpPower, 1, HopTime).Kept();
        if (type is DiceItemType.Cube or DiceItemType.OriPoint && body != null) mat_Self = body.material;
        oriPos = transform.position;
        oriScale = transform.localScale;
        diceReward = gameObject.GetComponent<DiceReward>();
    }

    protected override void Start()
    {
        downLength = DownLength;
        tempDownPos_Y = oriPos.Y - downLength;
    }

    protected override void OnEnable()
    {
        transform.TweenKill();
        transform.localScale = Vector3.Zero;
        transform.position = oriPos;
    }

    /// <summary>Greys the cell (0) or gives it its colours back (1) over <paramref name="seconds"/>, after <paramref name="delay"/>.</summary>
    public void FadeSaturation(float target, float seconds, float delay)
    {
        saturationTarget = target;
        saturationRate = 1f / seconds;
        saturationDelay = delay;
    }

    protected override void Update()
    {
        if (mat_Self == null) return;
        if (saturationDelay > 0)
        {
            saturationDelay -= Time.deltaTime;
            return;
        }
        float now = mat_Self.GetFloat(Material.SaturationProperty);
        if (now == saturationTarget) return;
        float step = saturationRate * Time.deltaTime;
        now = MathF.Abs(saturationTarget - now) <= step ? saturationTarget : now + MathF.Sign(saturationTarget - now) * step;
        mat_Self.SetFloat(Material.SaturationProperty, now);
    }

    public void DiceItemDis() => scale.ChangeEndValue(oriScale).Replay();

    public void DiceItemHide() => scale.ChangeEndValue(Vector3.Zero).Replay();

    /// <summary>The piece has come down on this cell: a lap on the start cell, grey elsewhere; it sinks, and a landing pays.</summary>
    public void DiceItemDown(bool isEnd)
    {
        if (type == DiceItemType.OriPoint) demo.dlg.RefreshProgress(1);
        else FadeSaturation(0f, GreyTime, 0f);
        if (!isEnd)
        {
            Move(Sunk(), StepSinkTime, null);
            Sound(SoundId.DiceJump, 0f);
            return;
        }
        Sound(SoundId.DiceTread, TreadOffset);
        if (diceReward != null) demo.rewardTip.GetRewardTip(diceReward.type, diceReward.Amount);
        landed ??= demo.dlg.SetPlayBool;
        move.ChangeEndValue(Sunk(), EndSinkTime).SetEase(demo.dlg.cure_EndDown).OnComplete(landed).Replay();
    }

    /// <summary>The piece leaves: the cell rises back and settles exactly where it was built.</summary>
    public void DiceItemUp() => Move(new Vector3(oriPos.X, transform.position.Y + downLength, oriPos.Z), StepSinkTime, settle);

    void Move(Vector3 to, float seconds, Action? then) =>
        move.ChangeEndValue(to, seconds).SetEase(Ease.OutQuad).OnComplete(then).Replay();

    /// <summary>The piece hops onto <paramref name="target"/>: a step lands where the cell will have sunk, a landing at rest height.</summary>
    public void DiceItemJump(DiceItem target, bool isEnd)
    {
        var parent = transform.parent;
        float height = isEnd ? oriPos.Y : target.tempDownPos_Y;
        var world = new Vector3(target.oriPos.X, height, target.oriPos.Z);
        var local = parent == null ? world : parent.InverseTransformPoint(world);
        hop.ChangeEndValue(local, isEnd ? EndJumpPower : StepJumpPower);
        if (isEnd)
        {
            hop.SetEase(demo.dlg.cure_EndJump).OnComplete(probeLanding).Replay();
            return;
        }
        hop.SetEase(Ease.OutQuad).OnComplete(null).Replay();
        Invoke(probeStep, ProbeDelay);
    }

    /// <summary>
    /// Looks straight down from just above the piece for the cell it is over; a landing stays on that cell (and
    /// sinks with it). The cell reacts and the piece turns the cell's way.
    /// </summary>
    public DiceItem? DrawRayDown(bool isEnd)
    {
        var from = transform.position + new Vector3(0, ProbeHeight, 0);
        var hit = demo.CellBelow(from, ProbeLength);
        if (hit == null) return null;
        if (isEnd) transform.SetParent(hit.transform, true);
        hit.DiceItemDown(isEnd);
        transform.eulerAngles = hit.ItemDirection;
        return hit;
    }

    Vector3 Sunk() => new(oriPos.X, tempDownPos_Y, oriPos.Z);

    static void Sound(SoundId id, float from)
    {
        if (SoundManager.HasInstance) SoundManager.Instance.Play(id, false, null, from);
    }
}
