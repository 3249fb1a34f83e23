using System.Globalization;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using vexa;

namespace Gunyard.Game.Sdk.Overlay;

/// <summary>
/// Draws what the SDK would draw itself on a phone, above every screen: the rewarded video as a full-screen
/// "广告" cover with a countdown, the SDK's exit confirmation, and toasts. Runs on unscaled time, so a video
/// asked for during slow motion counts down at the real pace.
/// </summary>
public sealed class SdkOverlay : Behaviour, IVxDisplay
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 30000;
    public const float ToastSeconds = 2f;
    const float ToastFadeSeconds = 0.3f;

    public SceneObject adCover = null!;
    public Text adCountdown = null!;
    public SceneObject exitCover = null!;
    public CanvasGroup toast = null!;
    public Text toastText = null!;

    int videosShowing;
    float videoLeft;
    int shownSeconds;
    float toastLeft;

    /// <summary>Builds the overlay on a top-most canvas of its own that lives for the whole run.</summary>
    public static SdkOverlay Create() => SdkOverlayLayout.Build();

    public void ShowToast(string text)
    {
        toastText.text = text;
        toastLeft = ToastSeconds;
        toast.alpha = 1;
        toast.gameObject.SetActive(true);
        toast.transform.localScale = new Vector3(0.85f);
        toast.transform.TweenScale(1f, 0.15f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    public void ShowVideo(string placement)
    {
        videosShowing++;
        videoLeft = NativeVideoLength.Seconds();
        shownSeconds = -1;
        ShowCountdown();
        adCover.SetActive(true);
    }

    public void HideVideo(string placement)
    {
        videosShowing = Math.Max(0, videosShowing - 1);
        if (videosShowing == 0) adCover.SetActive(false);
    }

    public void ShowExitDialog() => exitCover.SetActive(true);

    public void HideExitDialog(bool confirmed) => exitCover.SetActive(false);

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (adCover.activeSelf)
        {
            videoLeft = Math.Max(0, videoLeft - dt);
            ShowCountdown();
        }
        if (toastLeft > 0) FadeToast(dt);
    }

    /// <summary>Whole seconds left, rewritten only when the number changes.</summary>
    void ShowCountdown()
    {
        int seconds = (int)MathF.Ceiling(videoLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        adCountdown.text = seconds.ToString(CultureInfo.InvariantCulture) + " 秒";
    }

    void FadeToast(float dt)
    {
        toastLeft -= dt;
        toast.alpha = Math.Clamp(toastLeft / ToastFadeSeconds, 0, 1);
        if (toastLeft <= 0) toast.gameObject.SetActive(false);
    }
}
