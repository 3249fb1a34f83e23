/*
 * Assembles the overlay's scene objects in code and hands back the component that drives them.
 * Build creates the canvas, attaches SdkOverlay, then fills its public fields from VideoCover,
 * ExitCover and Toast. Those three share two helpers: Cover makes a hidden, stretched backdrop,
 * and Decor makes a fixed-size picture that ignores touches. After Build returns, SdkOverlay only
 * switches these objects on and off, fades the toast and rewrites the texts.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Sdk.Overlay;

/// <summary>Builds <see cref="SdkOverlay"/>: a video cover, an exit card and a toast, all hidden at first.</summary>
static class SdkOverlayLayout
{
    public const string CanvasName = "SdkOverlay";
    public const string AdTitleText = "广告";
    public const string ExitQuestion = "确定要退出游戏吗？";

    public static SdkOverlay Build()
    {
        var canvas = Canvas.Create(CanvasName, SdkOverlay.SortingOrder);
        // Keeps the canvas through scene changes, so a video or toast in progress is not lost with
        // the scene that asked for it.
        SceneObject.DontDestroyOnLoad(canvas.gameObject);
        // The component's references start as null and its Update reads adCover unchecked, so the
        // next three assignments must be complete before the first frame runs.
        var overlay = canvas.gameObject.AddComponent<SdkOverlay>();
        overlay.adCover = VideoCover(canvas.transform, out overlay.adCountdown);
        overlay.exitCover = ExitCover(canvas.transform);
        overlay.toast = Toast(canvas.transform, out overlay.toastText);
        return overlay;
    }

    /// <summary>Covers the whole screen and catches every touch, as a playing video does.</summary>
    static SceneObject VideoCover(Transform parent, out Text countdown)
    {
        var cover = Cover("AdCover", parent, Palette.Navy.WithAlpha(0.96f));
        var badge = Decor("AdBadge", cover.transform, new Vector2(0, 230), new Vector2(360, 120), UiSprites.Ribbon);
        var title = UIFactory.Text("AdTitle", badge.transform, AdTitleText, 56, Palette.TextLight, new Vector2(0, 10),
            new Vector2(240, 80), bold: true);
        title.outlineWidth = 3;
        title.outlineColor = Palette.TextOutline;
        Decor("AdGlow", cover.transform, Vector2.Zero, new Vector2(320, 320), UiSprites.Glow);
        Decor("AdPlay", cover.transform, Vector2.Zero, new Vector2(180, 180), Icons.Get("play"));
        var pill = Decor("AdCountdownBack", cover.transform, new Vector2(0, -210), new Vector2(220, 72), UiSprites.Pill);
        // Starts empty because ShowVideo writes the first number before it activates the cover; a
        // 1.5 s video begins at 2, since seconds are rounded up.
        countdown = UIFactory.Text("AdCountdown", pill.transform, "", 40, Palette.TextLight, Vector2.Zero,
            new Vector2(220, 72), bold: true);
        return cover;
    }

    /// <summary>The SDK decides the answer itself; the card only shows the question meanwhile.</summary>
    static SceneObject ExitCover(Transform parent)
    {
        var cover = Cover("SdkExitCover", parent, Palette.Shadow.WithAlpha(0.6f));
        var card = Decor("SdkExitCard", cover.transform, Vector2.Zero, new Vector2(560, 280), UiSprites.Card);
        UIFactory.Text("SdkExitText", card.transform, ExitQuestion, 40, Palette.TextDark, Vector2.Zero,
            new Vector2(500, 200), bold: true);
        return cover;
    }

    /// <summary>
    /// The text is a child of the back and the group sits on the back, so one alpha fades both and
    /// one scale pops both.
    /// </summary>
    static CanvasGroup Toast(Transform parent, out Text text)
    {
        var back = Decor("SdkToast", parent, new Vector2(0, -360), new Vector2(600, 88), UiSprites.DarkCard);
        text = UIFactory.Text("SdkToastText", back.transform, "", 32, Palette.TextLight, Vector2.Zero, new Vector2(570, 80));
        var group = back.gameObject.AddComponent<CanvasGroup>();
        // A toast may appear during play, so it must let touches through to whatever lies beneath.
        group.blocksRaycasts = false;
        back.gameObject.SetActive(false);
        return group;
    }

    /// <summary>A picture that never catches touches.</summary>
    static Image Decor(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite)
    {
        var image = UIFactory.Image(name, parent, Color.white, position, size, sprite);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Leaves raycastTarget as UIFactory.Image made it, unlike Decor, because the backdrop is the
    /// part that has to catch touches.
    /// </summary>
    static SceneObject Cover(string name, Transform parent, Color color)
    {
        var cover = UIFactory.Image(name, parent, color);
        cover.rectTransform.Stretch();
        // Starting inactive also keeps the video countdown idle, since SdkOverlay.Update counts
        // only while adCover is active.
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}
