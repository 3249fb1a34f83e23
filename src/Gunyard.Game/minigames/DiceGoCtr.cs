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

    public void DiceRotateAni(int value, Action landed)
    {
        mat.mainTexture = DiceSprites[value - 1].texture;
        grow ??= transform.TweenScale(item.oriScale, 0.1f).Kept();
        grow.ChangeEndValue(item.oriScale).Replay();
        anim.Play(RotateClip);
        UIManager.Instance.ListenAnim(anim, RotateClip, landed);
    }

    /// <summary>Called by the throw clip as the die leaves the hand.</summary>
    public void PlayThrowAudio() => UiSound.Play(SoundId.DiceThrow);
}
