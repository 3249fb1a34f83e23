/*
 * Shows a prize panel and pays the prize on closing. Show stores the prize and turns on the
 * picture of its index; CloseBtn hides the panel, and Pay then reads the stored fields to credit
 * coins or send diamonds flying to the top bar. Indexes 2 and 3 play a clip instead and get no
 * collect button. RewardTipLayout must have filled turntTipInfo and infoObj before any of this
 * runs.
 */
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;

namespace Gunyard.Game.UI;

/// <summary>
/// The reward pop-up: a prize under a turning glow, paid when the player closes it. It is opened once through
/// the screen manager and stays open; each <see cref="Show"/> reuses it and closing hides only its panel.
/// </summary>
public sealed class RewardTip : BaseDlg
{
    public const string SkillClip = "SkillTipDlg2";
    public const int CoinsIndex = 0;
    public const int IncomeIndex = 4;
    public const int DiamondsIndex = 5;

    /// <summary>Diamonds of index 5 when the caller names none.</summary>
    public const double DefaultDiamonds = 100;
    public const double PanelDiamonds = 50;
    const int DiamondIcons = 10;

    /// <summary>
    /// Kept in a HostSlot rather than a plain static field; Awake fills it.
    /// </summary>
    public static RewardTip? Instance { get => HostSlot<RewardTip>.Value; set => HostSlot<RewardTip>.Value = value; }

    public TurntTipInfo turntTipInfo = new();
    public SceneObject infoObj = null!;
    public Vector3 v3 = new(0, 0, -1);
    public int showIndex;
    /// <summary>
    /// Where the diamonds of index 6 and 7 take off. Show does not set it, so the caller has to,
    /// before the panel is closed.
    /// </summary>
    public Vector3 startPosition;
    public int aixin;
    public double zuanshi;
    public double coin;
    public bool isTable;
    public Action? _ac;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Enabling the dialog hides the panel, so Show has to come after it. The reward sound belongs
    /// to enabling too: a later Show on the open dialog does not play it from here.
    /// </summary>
    protected override void OnEnable()
    {
        infoObj.SetActive(false);
        UiSound.Play(SoundId.Reward);
    }

    /// <summary>
    /// Only records the prize and sets up the panel; nothing is paid until CloseBtn. The callback
    /// is kept in every case but runs only when _isTable is true.
    /// </summary>
    public void Show(int _showIndex, string str, int _aixin, double _zuanshi, double _coin, bool _isTable, Action? ac)
    {
        showIndex = _showIndex;
        aixin = _aixin;
        zuanshi = _zuanshi;
        coin = _coin;
        isTable = _isTable;
        _ac = ac;
        var info = turntTipInfo;
        info.bG_Guang.SetActive(true);
        info.tipText.gameObject.SetActive(true);
        info.tipText.text = str;
        info.closeTipBtn.SetActive(false);
        infoObj.SetActive(true);
        UIManager.Instance.UICaiDai();
        // Turns off the picture left from the last Show as well; an index outside the list leaves
        // no picture on.
        for (int i = 0; i < info.imgList.Count; i++) info.imgList[i].SetActive(i == _showIndex);
        if (_showIndex is 2 or 3)
        {
            info.bG_Guang.SetActive(false);
            info.tipText.gameObject.SetActive(false);
            var player = _showIndex == 2 ? info.anim1 : info.anim2;
            player.Play(SkillClip);
            // This callback hides the panel without going through CloseBtn, so neither Pay nor _ac
            // runs for index 2 and 3.
            UIManager.Instance.ListenAnim(player, SkillClip, () => infoObj.SetActive(false));
        }
        else
        {
            info.closeTipBtn.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (infoObj.activeSelf) turntTipInfo.bG_Guang.transform.Rotate(v3);
    }

    /// <summary>Hides the panel, then pays the prize of <see cref="showIndex"/>.</summary>
    public void CloseBtn()
    {
        infoObj.SetActive(false);
        Pay();
        if (isTable) _ac?.Invoke();
    }

    /// <summary>
    /// Indexes without a case, such as 1, pay nothing here.
    /// </summary>
    void Pay()
    {
        switch (showIndex)
        {
            case CoinsIndex:
                MainLayer.instance?.CoinCollect(coin);
                break;
            case IncomeIndex:
                // Here coin is not the sum paid but the input from which SavedBoardEarns works it
                // out.
                MainLayer.instance?.CoinCollect(TankIncome.SavedBoardEarns(coin));
                break;
            case DiamondsIndex:
                // Zero means the caller named no amount: 0 flies 100 diamonds, 30 flies 30.
                FlyDiamonds(UIAnimPool.ScreenCentre, zuanshi == 0 ? DefaultDiamonds : zuanshi);
                break;
            case 6:
            case 7:
                // The amount is fixed at 50 for these two, whatever zuanshi holds.
                FlyDiamonds(startPosition, PanelDiamonds);
                break;
        }
    }

    /// <summary>
    /// Needs both the top bar's counter to land on and the flight pool; lacking either, it logs an
    /// error and no diamonds are credited.
    /// </summary>
    static void FlyDiamonds(Vector3 from, double amount)
    {
        var counter = TopDlg._instance?.diamondsImg;
        if (counter == null || UIAnimPool._instance == null)
        {
            Log.Error("RewardTip: no top bar or flight host for the diamonds");
            return;
        }
        // The callback looks the top bar up again when it runs, so a bar that has gone by then is
        // skipped.
        UIAnimPool._instance.Create(0, from, counter, DiamondIcons, amount, static () => TopDlg._instance?.RefreshNum());
    }
}
