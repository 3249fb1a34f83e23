using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>One keyframed value of a clip: on the object at <see cref="Path"/> below the animated one ("" for itself).</summary>
sealed record ClipCurve(string Path, ClipProperty Property, Action<SceneObject, float>? Setter, AnimationCurve Curve);
