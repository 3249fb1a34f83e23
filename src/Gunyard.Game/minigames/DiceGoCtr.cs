using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>The die: it shows the thrown value's face, grows in, tumbles through its throw and reports when it has come to rest.</summary>
public sealed class DiceGoCtr : Behaviour
{
    public const string RotateClip = "DiceRotate";

    public ClipPlayer anim = null!;
    public DiceItem item = null!;
    public Material mat = null!;
    /// <summary>Face k shows the value k + 1.</summary>
    public Sprite[] DiceSprites = Array.Empty<Sprite>();

    ValueTween<Vector3>? grow;
    Action? landed;

    public void DiceRotateAni(int value, Action whenLanded)
    {
        mat.mainTexture = DiceSprites[value - 1].texture;
        grow ??= transform.TweenScale(item.oriScale, 0.1f).Kept();
        grow.ChangeEndValue(item.oriScale).Replay();
        anim.Play(RotateClip);
        landed = whenLanded;
    }

    protected override void OnDisable() => landed = null;

    /// <summary>The throw clip has stopped: the die is at rest.</summary>
    protected override void Update()
    {
        if (landed == null || anim.IsPlaying(RotateClip)) return;
        var then = landed;
        landed = null;
        then();
    }

    /// <summary>Called by the throw clip as the die leaves the hand.</summary>
    public void PlayThrowAudio() => UiSound.Play(SoundId.DiceThrow);
}
