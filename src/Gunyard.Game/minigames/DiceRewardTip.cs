using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The "+n" that floats up over the piece when it lands, and the landing's payment. Every third landing, counted
/// in the save record across restarts, is followed by an interstitial.
/// </summary>
public sealed class DiceRewardTip : Behaviour
{
    public const string Plus = "+";
    const float Above = 60f;
    const float Rise = 40f;
    const int LandingsPerAd = 2;

    public Sprite[] array_tips = Array.Empty<Sprite>();
    public Image image_tip = null!;
    public Text text_addNum = null!;
    /// <summary>The point over the piece the tip rises from.</summary>
    public Transform Dice_ren = null!;
    public Camera camera_world = null!;
    /// <summary>The picture showing the board camera's film, in the same parent as the tip.</summary>
    public RawImage view = null!;

    protected override void OnEnable() => transform.localScale = Vector3.Zero;

    // The tip's show, made once and replayed from wherever the piece lands.
    Sequence? show;
    ValueTween<float>? rise;

    public void GetRewardTip(DiceRewardType type, long n)
    {
        var rect = rectTransform;
        rect.anchoredPosition = OverPiece() + new Vector2(0, Above);
        transform.TweenKill();
        transform.localScale = Vector3.Zero;
        if (show == null)
        {
            rise = rect.TweenAnchorPosY(0, 0.7f);
            show = Tween.Sequence()
                .Append(transform.TweenScale(1f, 0.2f).SetEase(Ease.OutBack))
                .Join(rise)
                .Insert(1.0f, transform.TweenScale(0f, 0.2f))
                .SetTarget(transform)
                .Kept();
        }
        rise!.ChangeEndValue(rect.anchoredPosition.Y + Rise);
        show.Replay();
        Pay(type, n);
        AppData.Instance.RequestSave();
        image_tip.sprite = array_tips[(int)type];
        text_addNum.text = WholeText.Of(Plus, n, "");
        CountLanding();
    }

    /// <summary>Where the anchor over the piece appears on the board's picture, in the tip's parent.</summary>
    Vector2 OverPiece()
    {
        var viewport = camera_world.WorldToViewportPoint(Dice_ren.position);
        var viewRect = view.rectTransform;
        var size = viewRect.rect.size;
        return viewRect.anchoredPosition + new Vector2((viewport.X - 0.5f) * size.X, (viewport.Y - 0.5f) * size.Y);
    }

    static void Pay(DiceRewardType type, long n)
    {
        var data = AppData.Instance;
        switch (type)
        {
            case DiceRewardType.Diamond:
                data.diamonds += n;
                TopDlg._instance?.RefreshNum();
                break;
            case DiceRewardType.Gold:
                data.coinCount += n;
                TopDlg._instance?.RefreshNum();
                break;
            case DiceRewardType.Hammer:
                data.Hammer = (int)Math.Min(int.MaxValue, data.Hammer + n);
                break;
        }
    }

    static void CountLanding()
    {
        var data = AppData.Instance;
        data.diceNum += 1;
        if (data.diceNum <= LandingsPerAd) return;
        data.diceNum = 0;
        if (SDKControl.HasInstance) SDKControl.Instance.ShowAd(AdType.INTERSTITIAL, AdPlacement.DiceRewardTip);
    }
}
