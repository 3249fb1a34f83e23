namespace Gunyard.Engine.Tweening;

/// <summary>Waits until a tween is killed (completion alone is not enough).</summary>
sealed class TweenKillWait : IYieldInstruction
{
    readonly Tween tween;
    public TweenKillWait(Tween tween) => this.tween = tween;
    public bool KeepWaiting => tween.isActive;
}
