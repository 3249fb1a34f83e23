/*
 * Runs the sign-in calendar from drawing to payment. OnShow collects the day cards and calls Draw,
 * which asks SignIn for today's offer and keeps it in a field; the buttons later pay from that
 * stored offer, not from a new one. Both buttons end in Take, directly or after a watched video,
 * and Take pays, marks the day as taken, requests a save and hides the dialog. Update redraws when
 * the login day changes while the buttons are still active.
 */
using System.Globalization;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>
/// The sign-in calendar: one reward per day of play, guns on the gun days (diamonds once every gun is owned) and a
/// video double on the other days. After its last day the calendar starts again.
/// </summary>
public sealed class LoginDlg : BaseDlg
{
    public const int RewardIcons = 20;

    public Transform parent = null!;
    public readonly List<LoginInfo> infos = new();
    public Button DoubleBtn = null!;
    public Button GetBtn = null!;
    public Transform stars = null!;
    public TankInfo? tempTankInfo;
    SignInOffer offer;
    /// <summary>
    /// The loginNum of the last Draw; Update compares it with the live value to notice a new day.
    /// </summary>
    int drawnDay;
    int firstLockedGun;

    static LoginConfig Calendar => ConfigLoader.Load<LoginConfig>();

    public override void OnShow(object? obj)
    {
        // Take switches both buttons off, so a dialog that is shown again must switch them back
        // on.
        GetBtn.interactable = DoubleBtn.interactable = true;
        infos.Clear();
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).gameObject.GetComponent<LoginInfo>() is { } info) infos.Add(info);
        Draw();
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    void Draw()
    {
        var data = AppData.Instance;
        var calendar = Calendar;
        offer = SignIn.Today(data, calendar);
        drawnDay = data.loginNum;
        firstLockedGun = SignIn.FirstLockedGun(data);
        // A negative GunRow means that today gives no gun, so there is no gun info to hold.
        tempTankInfo = offer.GunRow >= 0 ? ConfigManager.Instance.tankConfig.infos[offer.GunRow] : null;
        for (int k = 0; k < infos.Count && k < calendar.infos.Count; k++)
        {
            var info = infos[k];
            info.index = k;
            info.day.text = ProgressionTexts.DayPrefix + Number(k + 1) + ProgressionTexts.DaySuffix;
            ShowReward(info, calendar.infos[k]);
            info.got.SetActive(k < offer.Entry);
            info.current.SetActive(k == offer.Entry);
        }
        // Moves the one shared star group to today's card; passing false keeps its local offsets,
        // so it sits the same way on each card.
        if (offer.Entry < infos.Count) stars.SetParent(infos[offer.Entry].transform, false);
        bool canDouble = offer.CanDouble(calendar);
        DoubleBtn.gameObject.SetActive(canDouble);
        // The take button stands at -150 beside the double button, or at 0, centred, when it is
        // alone.
        GetBtn.rectTransform.anchoredPosition = new System.Numerics.Vector2(canDouble ? -150 : 0, GetBtn.rectTransform.anchoredPosition.Y);
    }

    /// <summary>The start-up can open the calendar before the day rolls over; it then shows the new day.</summary>
    protected override void Update()
    {
        // Once Take has run the buttons are off, and the offer just paid is not redrawn while the
        // dialog closes.
        if (AppData.Instance.loginNum != drawnDay && GetBtn.interactable) Draw();
    }

    /// <summary>A gun day shows the gun it gives (no amount); once every gun is owned, its diamonds.</summary>
    void ShowReward(LoginInfo info, LoginReward day)
    {
        bool gun = day.reward == SignInKind.Gun && firstLockedGun >= 0;
        var kind = day.reward == SignInKind.Gun ? SignInKind.Diamond : day.reward;
        // The gun row counts from 0 and the icons from 1, so row 3 shows icon 4.
        var sprite = gun ? GunIcons.Get(firstLockedGun + 1) : Icons.Get(kind == SignInKind.Coin ? "coin_pile" : "diamond_pile");
        foreach (var image in info.rewardImage) image.sprite = sprite;
        info.diaNum = day.amount;
        info.rewardNum.text = BigNumber.Format(day.amount);
        info.rewardNum.gameObject.SetActive(!gun);
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "GetBtn":
                Platform.Stat(StatEvents.SignInDay(offer.Entry + 1));
                Take(1);
                break;
            case "DoubleBtn":
                Platform.Video(AdPlacement.SignInDouble, watched =>
                {
                    // Without a full watch nothing is paid and the dialog stays open, so the
                    // player can still take the single reward.
                    if (watched) Take(2);
                });
                break;
        }
    }

    void Take(int times)
    {
        // Comes before the payment, so that a second tap cannot pay the same day again.
        GetBtn.interactable = DoubleBtn.interactable = false;
        var from = infos.Count > offer.Entry ? infos[offer.Entry].rewardImage[0].transform.position : UIAnimPool.ScreenCentre;
        switch (offer.Kind)
        {
            case SignInKind.Coin:
                RewardPay.Coins(from, RewardIcons, offer.Amount * times);
                break;
            case SignInKind.Diamond:
                RewardPay.Diamonds(from, RewardIcons, offer.Amount * times);
                break;
            case SignInKind.Gun:
                // The multiplier applies to coins and diamonds only; a gun is handed over once
                // whatever its value.
                UIManager.Instance.GetGunMethod(0, offer.GunRow, false);
                break;
        }
        AppData.Instance.isGot = true;
        AppData.Instance.RequestSave();
        UIManager.Instance.HideDlg<LoginDlg>(false);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
