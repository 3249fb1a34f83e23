namespace Gunyard.Engine.Tweening;

/// <summary>Drives every running tween once per frame.</summary>
public sealed class TweenRunner
{
    internal void Update(float scaledDelta, float unscaledDelta) { }
    public int ActiveCount => 0;
}
