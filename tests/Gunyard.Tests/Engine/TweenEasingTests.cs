/*
 * Checks the numbers behind easing: the built-in ease functions, the evaluation of keyed curves,
 * and a curve used as the ease of a running tween. The first tests call Easing.Evaluate or
 * AnimationCurve.Evaluate directly and need no host. The last one runs frames, because it tests
 * how a tween maps its progress onto the curve's keys.
 */
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class TweenEasingTests
{
    /// <summary>
    /// In and Out forms mirror each other, so their midpoints add up to 1, as 0.292893 + 0.707107
    /// do for sine, and each InOut form gives 0.5. Back and Elastic leave the range 0 to 1 on
    /// purpose, so a result must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.292893f)]
    [InlineData(Ease.OutSine, 0.707107f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.133975f)]
    [InlineData(Ease.OutCirc, 0.866025f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.087698f)]
    [InlineData(Ease.OutBack, 1.087698f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Each_ease_starts_at_0_ends_at_1_and_passes_its_midpoint(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(middle, Easing.Evaluate(ease, 0.5f), 4);
    }

    /// <summary>
    /// With flat tangents the curve is 3t² - 2t³. At 0.25 that is 0.1875 - 0.03125 = 0.15625. The
    /// times -1 and 2 lie outside the keys and give the value of the nearest one.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    public void A_curve_is_hermite_between_keys_and_flat_outside(float time, float expected)
    {
        var curve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void A_curve_with_sloped_tangents_and_a_step()
    {
        // The first two keys are joined by a chord of slope 2, the same as their tangents. The
        // infinite tangent leaving the second key turns the next stretch into a step.
        var curve = new AnimationCurve(new Keyframe(0, 0, 2, 2), new Keyframe(1, 2, 2, float.PositiveInfinity), new Keyframe(2, 5));
        Assert.Equal(1f, curve.Evaluate(0.5f), 5); // tangents on the chord: a straight line
        Assert.Equal(2f, curve.Evaluate(1.5f));    // stepped: holds until the next key
        Assert.Equal(5f, curve.Evaluate(2f));
    }

    [Fact]
    public void A_curve_eases_a_tween_over_its_own_key_range()
    {
        using var host = new GameHost();
        float v = 0;
        // The keys run from 0 to 10, not 0 to 1, so the tween's progress must be stretched over
        // them. Halfway, after 15 of 30 frames, the curve is read at 5 and gives 2.
        var bump = new AnimationCurve(new Keyframe(0, 0), new Keyframe(5, 2), new Keyframe(10, 1));
        Tween.To(() => v, x => v = x, 10f, 0.5f).SetEase(bump);
        host.RunFrames(15);
        Assert.Equal(20f, v, 3); // the curve's middle key: twice the way
        host.RunFrames(15);
        Assert.Equal(10f, v);
    }
}
