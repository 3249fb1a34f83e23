/*
 * Shows the equipped gun's stats and hands out a diamond reward before it closes. Info resets the
 * panel and plays the entry clip; when that ends, addBool lets Update fill the bars, while go
 * separately runs the countdown to the close button. Closing or a watched video leads through
 * AddDiam, a wait and SlideOut to Finish; an unwatched video goes straight to SlideOut. Finish
 * also closes MergeDlg, so the panel depends on that dialog being open.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The detail panel of the gun the hero carries: its stats fill in as bars, and it pays a diamond reward
/// (doubled for a video). Its close button shows only after a moment.
/// </summary>
public sealed class Attribute : Behaviour
{
    public const string InClip = "AttributeIn";
    public const string OutClip = "AttributeOut";
    public const int CloseDelayFrames = 120;
    public const int RewardIcons = 10;
    static readonly Vector3 ShownAt = new(0, -221, 0);
    static readonly Vector3 WaitingAt = new(900, -221, 0);

    public static Attribute? Instance { get => HostSlot<Attribute>.Value; private set => HostSlot<Attribute>.Value = value; }

    public SceneObject bg = null!, infoObj = null!;
    public Image gunImg = null!;
    public Text gunName = null!, diamNumText = null!;
    public Text rongliangNum = null!, fanweiNum = null!, lianfaNum = null!;
    public Slider rongliangFill = null!, fanweiNumFill = null!, lianfaNumFill = null!;
    public float _rongliangNumFillNum, _fanweiFillNum, _lianfaNumFillNum;
    public ClipPlayer anim = null!;
    public Transform obj = null!;
    public SceneObject? teachBG1;
    public Button closeBtn = null!, doubleBtn = null!;
    public bool go;
    public int time1;
    public int diamNum2;
    public float nowHurt, nowTime, nowBullet;
    public Transform startPosition = null!;
    public bool addBool;

    protected override void Awake()
    {
        // Hide uses bg and infoObj, so both must be assigned before Awake runs.
        Instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        // The check keeps a panel destroyed late from clearing the slot of a newer one.
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the panel for the equipped gun (whatever <paramref name="id"/> says), sliding in when <paramref name="animBol"/>.</summary>
    public void Info(int id, bool animBol)
    {
        foreach (var text in new[] { rongliangNum, fanweiNum, lianfaNum }) text.text = "";
        _rongliangNumFillNum = _fanweiFillNum = _lianfaNumFillNum = 0;
        // Stops a fill left from an earlier showing, so the bars stay empty until the entry clip
        // has ended.
        addBool = false;
        int equipped = AppData.Instance.curTank;
        gunImg.sprite = TankSprites.Get(equipped);
        gunName.text = Units.Name(equipped) + " LV." + equipped;
        // The cast drops the fraction: level 10 gives 10^1.2 = 15.8, so 15 diamonds, or 30 after a
        // video.
        diamNum2 = (int)Math.Pow(equipped, 1.2);
        diamNumText.text = diamNum2.ToString(CultureInfo.InvariantCulture);
        go = true;
        time1 = 0;
        closeBtn.gameObject.SetActive(false);
        // AddDiam switches both buttons off, so they have to be enabled again for each showing.
        closeBtn.interactable = doubleBtn.interactable = true;
        obj.localPosition = animBol ? WaitingAt : ShownAt;
        teachBG1?.SetActive(!AppData.Instance.attributeTeach);
        bg.SetActive(true);
        infoObj.SetActive(true);
        ShowBars();
        var row = Units.Row(equipped);
        nowHurt = row?.rongliang ?? 0;
        // A missing row, or a fanwei below 2, shows as 1.
        nowTime = row is { fanwei: >= 2 } ? row.fanwei : 1;
        // Capped at 4, so a danshu of 6 shows as 4; a missing row gives 0.
        nowBullet = Math.Min(row?.danshu ?? 0, 4);
        rongliangNum.text = ((int)nowHurt).ToString(CultureInfo.InvariantCulture);
        fanweiNum.text = nowTime.ToString(CultureInfo.InvariantCulture);
        lianfaNum.text = ((int)nowBullet).ToString(CultureInfo.InvariantCulture);
        anim.Play(InClip);
        UIManager.Instance.ListenAnim(anim, InClip, () => addBool = true);
    }

    public void Hide()
    {
        bg.SetActive(false);
        infoObj.SetActive(false);
        go = addBool = false;
    }

    protected override void Update()
    {
        // Counts frames, not seconds, and only while go is set: 120 updates are two seconds at 60
        // frames a second.
        if (go && ++time1 >= CloseDelayFrames)
        {
            closeBtn.gameObject.SetActive(true);
            go = false;
        }
        if (!addBool) return;
        // Each frame closes the share 2 * deltaTime of the remaining gap, so bars start fast and
        // slow down near their target. With nowHurt 15 the target is 0.5, and a first frame of
        // 1/60 s moves the bar by 0.5 / 30, about 0.017.
        float k = 2 * Time.deltaTime;
        _rongliangNumFillNum += (nowHurt / 30f - _rongliangNumFillNum) * k;
        _fanweiFillNum += (nowTime / 10f - _fanweiFillNum) * k;
        _lianfaNumFillNum += (nowBullet / 30f - _lianfaNumFillNum) * k;
        ShowBars();
    }

    void ShowBars()
    {
        rongliangFill.value = _rongliangNumFillNum;
        fanweiNumFill.value = _fanweiFillNum;
        lianfaNumFill.value = _lianfaNumFillNum;
    }

    /// <summary>The close button takes the reward as it is.</summary>
    public void CloseClick()
    {
        UiSound.Click();
        AddDiam(diamNum2);
    }

    /// <summary>The double button: twice the reward for a watched video, nothing otherwise.</summary>
    public void DoubleBtnClick()
    {
        Platform.Video(AdPlacement.SixDashes, watched =>
        {
            if (watched) AddDiam(2 * diamNum2);
            else SlideOut();
        });
    }

    /// <summary>The diamonds fly into the top bar's counter, then the panel slides out and the announcement closes.</summary>
    public void AddDiam(int num)
    {
        if (MergeDlg.instance == null || !isActiveAndEnabled) return;
        // Off before the flight starts, so a second press cannot pay the reward again during the
        // wait.
        closeBtn.interactable = doubleBtn.interactable = false;
        var counter = TopDlg._instance?.diamondsImg;
        // The amount goes to UIAnimPool along with the icons; this class does not change the
        // diamond total itself.
        if (counter != null && UIAnimPool._instance != null)
            UIAnimPool._instance.Create(0, startPosition.position, counter, RewardIcons, num, () => MainLayer.instance?.RefreshNum());
        StartRoutine(FinishAfterFlight());
    }

    IEnumerator FinishAfterFlight()
    {
        // A fixed wait, not tied to the pool's callback: a longer flight would need a longer wait
        // here.
        yield return new WaitForSeconds(2f);
        SlideOut();
    }

    void SlideOut()
    {
        anim.Play(OutClip);
        // Finish waits for the clip's end; hiding the panel sooner would cut the slide short.
        UIManager.Instance.ListenAnim(anim, OutClip, Finish);
    }

    void Finish()
    {
        MainLayer.instance?.SelectTank(AppData.Instance.curTank);
        // From now on Info keeps teachBG1 hidden.
        AppData.Instance.attributeTeach = true;
        MergeDlg.instance?.Close();
        Hide();
    }
}
