/*
 * Plays the reveal of a newly reached gun as a timed sequence. OnShow takes the level of the two
 * merged guns, puts the parts back to their starting state and starts Present, which announces
 * level + 1 and writes it to AppData.curTank. Buttons report to OnBtnLisitener, which tells them
 * apart by object name. MergeDlgLayout.Build fills the fields, and must have done so before the
 * first OnShow.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Constants;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The announcement of a unit level never reached before: the two old units fly together, the new one turns on
/// its stand, the hero takes it as his gun, and the detail panel pays a diamond reward.
/// </summary>
public sealed class MergeDlg : BaseDlg
{
    /// <summary>
    /// Start positions of the two bar rows, 800 to the right, from where Present slides them to x =
    /// 0. The y values must match the rows in MergeDlgLayout, since OnShow overwrites those.
    /// </summary>
    static readonly Vector3 SpeedHome = new(800, -139, 0);
    static readonly Vector3 ProfitHome = new(800, -217, 0);

    public static MergeDlg? instance { get => HostSlot<MergeDlg>.Value; set => HostSlot<MergeDlg>.Value = value; }

    public SceneObject plane = null!;
    public Image plane1 = null!, plane2 = null!;
    public SceneObject planeMsg = null!;
    public Text hide = null!;
    public SceneObject hideBg = null!;
    public ParticleEmitter? particle1, particle2;
    public Text namePlane = null!;
    public Slider speed = null!, profit = null!;
    public Text fireUp = null!;
    public RawImage rawImage = null!;
    public SceneObject dizuo = null!;

    /// <summary>The stand the 3D view shows.</summary>
    public AirPortRotate? stand;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        Attribute.Instance?.transform.SetAsLastSibling();
        // The argument is the level that was merged, not the new one; anything but an int counts
        // as 1, so the dialog then announces level 2.
        int level = obj is int l ? l : 1;
        var sprite = TankSprites.Get(level);
        plane1.transform.localPosition = new Vector3(-260, 0, 0);
        plane2.transform.localPosition = new Vector3(260, 0, 0);
        foreach (var image in new[] { plane1, plane2 })
        {
            image.sprite = sprite;
            image.gameObject.SetActive(true);
        }
        // Present switches these back on in stages. hideBg is the close button itself, so it
        // cannot be clicked until about 1.9 seconds in (0.5 + 0.2 + 1.2).
        foreach (var part in new[] { planeMsg, hideBg, rawImage.gameObject, dizuo }) part.SetActive(false);
        speed.transform.parent!.localPosition = SpeedHome;
        profit.transform.parent!.localPosition = ProfitHome;
        hide.color = Color.gray;
        StartRoutine(Present(level));
    }

    IEnumerator Present(int level)
    {
        yield return null;
        UiSound.Play(SoundId.UnLockTank);
        particle1?.Play();
        yield return new WaitForSeconds(0.5f);
        plane1.transform.TweenLocalMoveX(0, 0.4f).OnComplete(() => plane1.gameObject.SetActive(false));
        plane2.transform.TweenLocalMoveX(0, 0.4f).OnComplete(() => plane2.gameObject.SetActive(false));
        // Shorter than the 0.4 second flight, so the second burst and the new gun appear while the
        // old pair is still closing in.
        yield return new WaitForSeconds(0.2f);
        particle2?.gameObject.SetActive(true);
        particle2?.Play();
        yield return null;
        var data = AppData.Instance;
        data.curTank = level + 1;
        namePlane.text = Units.Name(level + 1);
        // The gain follows curMaxTankLevel, not the announced level: 6 gives "2.5%". The invariant
        // culture keeps the decimal point in every locale.
        fireUp.text = MergeTexts.FirePowerUp + ((data.curMaxTankLevel - 1) * 0.5).ToString(CultureInfo.InvariantCulture) + "%";
        // The bars are measured against 50 and 30: merging two level 14 guns gives 15 / 50 = 0.3
        // and 15 / 30 = 0.5.
        speed.value = (level + 1) / 50f;
        profit.value = (level + 1) / 30f;
        stand?.SelectPlane(data.curTank);
        MainLayer.instance?.SelectTank(data.curTank);
        rawImage.gameObject.SetActive(true);
        dizuo.SetActive(true);
        yield return new WaitForSeconds(1.2f);
        planeMsg.SetActive(true);
        speed.transform.parent!.TweenLocalMoveX(0, 0.15f);
        profit.transform.parent!.TweenLocalMoveX(0, 0.25f);
        hideBg.SetActive(true);
        Tween.To(() => hide.color, c => hide.color = c, Color.white, 1f).SetTarget(hide);
        particle2?.gameObject.SetActive(false);
        Attribute.Instance?.Info(level + 1, true);
    }

    /// <summary>"HideBtn" closes with the detail panel; "DoubleBtn" (the panel's video button) leaves the panel to finish.</summary>
    public void OnBtnLisitener(SceneObject btn)
    {
        UiSound.Click();
        MainLayer.instance?.SelectTank(AppData.Instance.curTank);
        if (btn.name == "HideBtn") Close();
        else if (btn.name == "DoubleBtn") UIManager.Instance.HideDlg<MergeDlg>(false);
    }

    /// <summary>Hides the detail panel, then the announcement.</summary>
    public void Close()
    {
        Attribute.Instance?.Hide();
        UIManager.Instance.HideDlg<MergeDlg>(false);
    }

    /// <summary>Closing: experience may raise the player level; the tutorial then points at the start button.</summary>
    public override void OnHide()
    {
        base.OnHide();
        PlayerLevel.Check();
        MainLayer.instance?.OnRefresh();
        if (!AppData.Instance.completeGuids.Contains(GuideId.StartBtn) && EventManager.HasInstance)
            EventManager.Instance.TriggerEvent(EventKey.GuideStartBtn);
    }
}
