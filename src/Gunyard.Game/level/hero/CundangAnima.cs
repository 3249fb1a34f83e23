using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The marker left where a checkpoint was saved: it holds for 30 frames, then fades by 0.02 alpha a frame.</summary>
public sealed class CundangAnima : Behaviour
{
    const int HoldFrames = 30;
    const float FadePerFrame = 0.02f;

    public Material material = new("Cundang") { transparent = true };
    public int t;

    /// <summary>Shown afresh, also when reused from an earlier attempt.</summary>
    protected override void OnEnable()
    {
        material.color = new Color(1, 1, 1, 1);
        t = 0;
    }

    protected override void Update()
    {
        if (Player._instance is not { gameStart: true } || LevelTime.Stopped || material.color.a <= 0) return;
        t++;
        if (t < HoldFrames) return;
        var c = material.color;
        material.color = new Color(c.r, c.g, c.b, c.a - FadePerFrame);
    }
}
