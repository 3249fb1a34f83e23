using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.UI;

/// <summary>The top bar: coin and diamond counters (targets of the reward flights), free diamonds, settings.</summary>
public sealed class TopDlg : BaseDlg
{
    public const string QuitClip = "TopQuitAnima";
    public const string OutClip = "TopOutAnima";
    public const int FreeDiamonds = 20;

    public static TopDlg? _instance { get => HostSlot<TopDlg>.Value; set => HostSlot<TopDlg>.Value = value; }

    public ClipPlayer anima = null!;
    public SceneObject coinImg = null!;
    public SceneObject diamondsImg = null!;
    public Text coinCount = null!;
    public Text diamondsCount = null!;

    /// <summary>Which video reward is pending: 0 the free diamonds, 2 the revive button.</summary>
    public int idType;

    protected override void Awake() => _instance = this;

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        RefreshNum();
        anima.Play(QuitClip);
    }

    Action? hidden;

    /// <summary>Slides the bar out; it stays listed as shown, inactive, so the next ShowDlg brings it back.</summary>
    public void Hide()
    {
        if (!gameObject.activeInHierarchy) return;
        anima.Play(OutClip);
        hidden ??= OnHide;
        UIManager.Instance.ListenAnim(anima, OutClip, hidden);
    }

    /// <summary>Rewrites both counters from the save record.</summary>
    public void RefreshNum()
    {
        var data = AppData.Instance;
        BigNumber.Show(coinCount, data.coinCount);
        diamondsCount.text = UIManager.Instance.SetNumGUI(data.diamonds);
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "AdDiaBtn":
                idType = 0;
                SDKControl.Instance.ShowAd(AdType.VIDEO, AdPlacement.SixDashes, OnDiamondVideo);
                break;
            case "AdReliveBtn":
                idType = 2;
                break;
            case "SetBtn":
                SDKControl.Instance.DoStatistics(StatEvents.SettingsScreen);
                UIManager.Instance.ShowDlg<SettingUpDlg>(null);
                break;
        }
    }

    /// <summary>The diamonds arrive when the player closes the reward tip.</summary>
    void OnDiamondVideo(bool watched)
    {
        if (!watched || idType != 0) return;
        UIManager.Instance.ShowDlg<RewardTip>(null);
        RewardTip.Instance?.Show(RewardTip.DiamondsIndex, UiTexts.FreeDiamondsWon, 0, FreeDiamonds, 0, false, null);
    }
}
