using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.UI;

/// <summary>The celebration confetti: bursts from both bottom corners that arc over the screen and flutter down.</summary>
public static class ConfettiLayout
{
    // Strong drag against weak gravity: a fast burst that slows at its peak and flutters down.
    static readonly ParticleStyle Burst = ParticleStyle.OneShot(40, spread: 12, lifetime: (3f, 4f), speed: (2000, 3000), size: (20, 32)) with
    {
        MaxParticles = 60,
        Duration = 0.4f,
        Gravity = 500,
        Drag = 2f,
        Spin = 540,
        EndColor = Color.white.WithAlpha(0.2f),
        UnscaledTime = true,
    };

    public static SceneObject Build(Transform parent, out ParticleEmitter[] emitters)
    {
        var root = SceneObject.CreateUI("CaiDai", parent);
        root.rectTransform.Stretch();
        var pieces = UiSprites.Confetti;
        emitters = new[]
        {
            Cannon(root.transform, "Left", 0f, -14f, pieces[0]),
            Cannon(root.transform, "Left2", 0f, -28f, pieces[3 % pieces.Count]),
            Cannon(root.transform, "Right", 1f, 14f, pieces[1 % pieces.Count]),
            Cannon(root.transform, "Right2", 1f, 28f, pieces[4 % pieces.Count]),
        };
        return root;
    }

    /// <summary>An emitter at a bottom corner (<paramref name="side"/> 0 left, 1 right), aimed <paramref name="tilt"/> degrees off straight up.</summary>
    static ParticleEmitter Cannon(Transform parent, string name, float side, float tilt, Sprite piece)
    {
        var go = SceneObject.CreateUI(name, parent);
        var rect = go.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(side, 0f);
        rect.anchoredPosition = new Vector2(side == 0 ? 30 : -30, 20);
        rect.localEulerAngles = new Vector3(0, 0, tilt);
        return (Burst with { Sprite = piece }).AddTo(go);
    }
}
