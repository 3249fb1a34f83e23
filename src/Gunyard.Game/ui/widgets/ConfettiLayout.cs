using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.UI;

/// <summary>The celebration confetti: bursts from both bottom corners that arc over the screen and flutter down.</summary>
public static class ConfettiLayout
{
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
        var e = go.AddComponent<ParticleEmitter>();
        e.playOnAwake = false;
        e.maxParticles = 60;
        e.burstCount = 40;
        e.duration = 0.4f;
        e.lifetimeMin = 3f;
        e.lifetimeMax = 4f;
        // Strong drag against weak gravity: a fast burst that slows at its peak and flutters down.
        e.startSpeedMin = 2000;
        e.startSpeedMax = 3000;
        e.startSizeMin = 20;
        e.startSizeMax = 32;
        e.gravity = 500;
        e.drag = 2f;
        e.spreadAngle = 12;
        e.maxSpinSpeed = 540;
        e.endColor = new Color(1, 1, 1, 0.2f);
        e.useUnscaledTime = true;
        e.sprite = piece;
        return e;
    }
}
