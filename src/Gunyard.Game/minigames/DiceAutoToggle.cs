using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>The knob of the auto-play switch: it sits at the on or off end and slides there when the switch flips.</summary>
public sealed class DiceAutoToggle : Behaviour
{
    const float SlideTime = 0.2f;

    public RectTransform CheckPoint = null!;
    public Toggle toggle = null!;
    public float moveLength = 30f;
    public float offPosX;
    public float onPosX;

    protected override void Awake()
    {
        offPosX = CheckPoint.anchoredPosition.X;
        onPosX = offPosX - moveLength;
    }

    protected override void OnEnable()
    {
        CheckPoint.TweenKill();
        var at = CheckPoint.anchoredPosition;
        at.X = Target;
        CheckPoint.anchoredPosition = at;
    }

    ValueTween<float>? slide;

    public void CheckPointMove()
    {
        CheckPoint.TweenKill();
        slide ??= CheckPoint.TweenAnchorPosX(Target, SlideTime).Kept();
        slide.ChangeEndValue(Target).Replay();
    }

    float Target => toggle.isOn ? onPosX : offPosX;
}
