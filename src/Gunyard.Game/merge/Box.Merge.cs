using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class Box
{
    /// <summary>How far the two halves of a merge swing apart, in canvas units.</summary>
    const float MergeSwing = 100f;
    const float MergeSeconds = 0.2f;

    /// <summary>
    /// The merge on this slot: two pictures of the old level swing apart and together, then the unit
    /// <paramref name="go"/> (just moved in) rises a level with a bounce. <paramref name="yes"/>: a new highest
    /// level, announced by its own dialog instead of the merge effect.
    /// </summary>
    public void ShowMerge(DragOnPic go, bool yes)
    {
        int level = go.id;
        var sprite = TankSprites.Get(level);
        foreach (var image in new[] { img1, img2 })
        {
            image.sprite = sprite;
            image.gameObject.SetActive(true);
            image.transform.localPosition = Vector3.Zero;
        }
        if (!yes && UIManager.HasInstance)
        {
            partic = mergePlanePartic.Instantiate(UIManager.Instance.layerRoot);
            if (partic != null)
            {
                partic.transform.position = transform.position;
                partic.SetActive(true);
            }
        }
        Swing(img1, MergeSwing);
        Swing(img2, -MergeSwing).OnComplete(() => MergeDone(go, level));
        timer = 0;
    }

    static PathTween Swing(Image image, float by)
    {
        var p = image.transform.position;
        return image.transform.TweenPath(new[] { p + new Vector3(by, 0, 0), p }, MergeSeconds).SetEase(Ease.InQuad);
    }

    void MergeDone(DragOnPic go, int level)
    {
        img1.gameObject.SetActive(false);
        img2.gameObject.SetActive(false);
        particle?.Play();
        // A bounce still running from an earlier merge here keeps the unit at its level.
        if (isScale || go.isDestroyed) return;
        isScale = true;
        UiSound.Play(SoundId.Merge);
        particle?.Play();
        go.id = level + 1;
        go.ShowLevel(go.id);
        go.Refresh();
        var t = go.transform;
        t.localPosition = Vector3.Zero;
        Tween.Sequence()
            .Append(t.TweenScale(1.5f, MergeSeconds))
            .Append(t.TweenScale(1f, MergeSeconds))
            // Also when the unit goes away mid-bounce, so the slot can merge again.
            .OnKill(() =>
            {
                isScale = false;
                AirportManager.Instance?.SaveAirInfo();
                HidePartic();
            })
            .SetTarget(t);
    }

    /// <summary>The end of the merge animation: experience may have raised the player level.</summary>
    public void HidePartic() => PlayerLevel.Check();
}
