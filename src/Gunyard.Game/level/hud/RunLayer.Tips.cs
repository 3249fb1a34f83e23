using System.Numerics;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Level;

/// <summary>The floating kill tip over the enemy just hit: a picture, and for a head shot "X" and the count.</summary>
public sealed partial class RunLayer
{
    public const int HeadShotTip = 2;
    public const float TipHighest = 390, TipLowest = -480;

    /// <summary>
    /// Places the tip and shows it afresh, so its appear animation starts again. A unit off the screen (crushed or
    /// shot by an arrow after the hero has passed) gets none: its tip would hang at the screen's edge.
    /// </summary>
    public void ShowTip(int fontIndex, Vector3 worldPos, int num)
    {
        if (shootHead == null || camera_Main == null || !LevelView.Sees(camera_Main, worldPos)) return;
        shootHead.gameObject.SetActive(false);
        SetTipFont(fontIndex, worldPos, num);
        shootHead.gameObject.SetActive(true);
    }

    public void SetTipFont(int fontIndex, Vector3 worldPos, int num)
    {
        if (shootHead == null) return;
        bool headShot = fontIndex == HeadShotTip;
        text_Num?.gameObject.SetActive(headShot);
        text_X?.gameObject.SetActive(headShot);
        if (headShot && TipFonts.Length > HeadShotTip)
        {
            if (text_X != null) TipFonts[HeadShotTip].Apply(text_X);
            if (text_Num != null)
            {
                TipFonts[HeadShotTip].Apply(text_Num);
                text_Num.text = LevelTexts.Count(num);
            }
        }
        var pictures = GameInfo._instance?.headSprites;
        if (headImage != null && pictures != null && fontIndex >= 0 && fontIndex < pictures.Count) headImage.sprite = pictures[fontIndex];
        if (camera_Main == null || canvas_UI == null) return;
        var screen = camera_Main.WorldToScreenPoint(worldPos);
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(canvas_UI.rectTransform, new Vector2(screen.X, screen.Y), out var local)) return;
        float x = headShot ? Math.Clamp(local.X - 30, -250, 230) : Math.Clamp(local.X, -270, 270);
        // Between the progress bar at the top and the bullet bar at the bottom, however high the head.
        shootHead.anchoredPosition = new Vector2(x, Math.Clamp(local.Y + 150, TipLowest, TipHighest));
    }
}
