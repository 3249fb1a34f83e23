using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;

namespace Gunyard.Game.Tutorial;

/// <summary>The hands' looping clips, keyed on the hand picture below the hand's holder (the steps place the holder).</summary>
static class GuideClips
{
    const string TapClip = "GuideTap";
    const string DragClip = "GuideDrag";

    /// <summary>
    /// The merge step holds the drag hand 140 left of and 50 below the second slot's centre; from there the
    /// finger goes to just below the first unit's centre (one cell to the left) and slides to the same point of the second.
    /// </summary>
    static readonly Vector2 DragFrom = new(140 - BoardPrefabs.CellWidth, 40);
    static readonly Vector2 DragTo = new(140, 40);

    /// <summary>The finger presses toward the button and lifts, over and over.</summary>
    public static AnimationClip Tap(string hand, Vector2 rest) => new AnimationClip(TapClip, 0f, WrapMode.Loop)
        .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, rest.Y - 22, 0.3f, rest.Y, 0.45f, rest.Y, 0.8f, rest.Y - 22), hand)
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 1f, 0.3f, 0.88f, 0.45f, 0.88f, 0.8f, 1f), hand)
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 1f, 0.3f, 0.88f, 0.45f, 0.88f, 0.8f, 1f), hand);

    /// <summary>The finger appears on the first unit, presses, slides it onto the second, lets go and fades.</summary>
    public static AnimationClip Drag(string hand, Vector2 rest)
    {
        var from = rest + DragFrom;
        var to = rest + DragTo;
        return new AnimationClip(DragClip, 1.9f, WrapMode.Loop)
            .AddCurve(ClipProperty.AnchoredPositionX, Curves.Keys(0f, from.X, 0.35f, from.X, 1.15f, to.X, 1.9f, to.X), hand)
            .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, from.Y, 0.35f, from.Y, 1.15f, to.Y, 1.9f, to.Y), hand)
            .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 1f, 0.3f, 0.86f, 1.3f, 0.86f, 1.45f, 1f), hand)
            .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 1f, 0.3f, 0.86f, 1.3f, 0.86f, 1.45f, 1f), hand)
            .AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 0f, 0.15f, 1f, 1.45f, 1f, 1.75f, 0f, 1.9f, 0f), hand);
    }
}
