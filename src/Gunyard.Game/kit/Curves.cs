using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Kit;

/// <summary>What the named clips are written with: keyframe curves and the properties they drive.</summary>
public static class Curves
{
    /// <summary>A curve through (time, value) pairs with flat tangents: each stretch eases in and out.</summary>
    public static AnimationCurve Keys(params float[] timeValue)
    {
        var curve = new AnimationCurve();
        for (int i = 0; i + 1 < timeValue.Length; i += 2) curve.AddKey(new Keyframe(timeValue[i], timeValue[i + 1]));
        return curve;
    }

    /// <summary>Sets the alpha of the object's image, when it has one.</summary>
    public static void ImageAlpha(SceneObject go, float alpha)
    {
        var image = go.GetComponent<Image>();
        if (image != null) image.color = image.color.WithAlpha(alpha);
    }
}
