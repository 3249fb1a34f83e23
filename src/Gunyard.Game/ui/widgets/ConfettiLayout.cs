using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.UI;

/// <summary>The celebration confetti: bursts from both bottom corners that arc over the screen and flutter down.</summary>
public static class ConfettiLayout
{
    // Strong drag against weak gravity: a fast burst that slows at its peak and flutters down.
    static readonly ParticleBurst Burst = new(40, Spread: 12, Lifetime: (3f, 4f), Speed: (2000, 3000), Size: (20, 32)) { Room = 60 };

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
        var e = Burst.AddTo(go);
        e.duration = 0.4f;
        e.gravity = 500;
        e.drag = 2f;
        e.maxSpinSpeed = 540;
        e.endColor = Color.white.WithAlpha(0.2f);
        e.useUnscaledTime = true;
        e.sprite = piece;
        return e;
    }
}
