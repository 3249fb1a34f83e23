namespace Gunyard.Engine.Animation;

/// <summary>A transform value a clip curve can drive (positions and scales local, rotations as local euler degrees).</summary>
public enum ClipProperty
{
    LocalPositionX, LocalPositionY, LocalPositionZ,
    LocalEulerX, LocalEulerY, LocalEulerZ,
    LocalScaleX, LocalScaleY, LocalScaleZ,
    /// <summary>Interface objects only.</summary>
    AnchoredPositionX,
    /// <summary>Interface objects only.</summary>
    AnchoredPositionY,
}
