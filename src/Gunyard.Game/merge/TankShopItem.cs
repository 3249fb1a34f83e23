/*
 * Shows one unit level in the shop and carries out its purchase. OnShow must come first, since it
 * stores the row that level reads. OnRefresh then derives lock, price and currency from the saved
 * data, and the purchase methods charge exactly the price it stored. Coin and diamond purchases
 * end in Add, video ones in OnVideo, and both deliver through AirportManager.
 */
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>One level in the shop: picture, name, income, price and lock; buys for coins, diamonds or a video.</summary>
public sealed class TankShopItem : Behaviour
{
    public const string CenterClip = "ShopItemCenter";
    public const string CoinTrigger = "Tank";
    public const string ShockTrigger = "Shock";
    static readonly Color Silhouette = new(0, 0, 0, 1);

    public Text tankName = null!;
    public Image tankImg = null!;
    public Text profit = null!, tankCost = null!;
    public Image costImg = null!;
    public SceneObject costLock = null!;
    public Text tankLv = null!;
    public Animator tankCoin = null!;
    public Sprite diamImg = null!, coinImg = null!;
    public Transform content = null!;
    public SceneObject adBtn = null!;
    public TankInfo _info = null!;
    /// <summary>
    /// True while the level is missing from tankIds; the picture is then drawn black.
    /// </summary>
    public bool isLook;
    public float numCoin;
    public Button buyBtn = null!;
    public ClipPlayer contentAnim = null!;
    /// <summary>
    /// Rolled on each tap and read by Add to decide whether the upgrade offer appears.
    /// </summary>
    public int num2;

    /// <summary>What the buy button charges, as shown.</summary>
    double shownPrice;
    /// <summary>
    /// Names the balance shownPrice is compared with; OnRefresh sets the two together so that they
    /// agree.
    /// </summary>
    bool pricedInDiamonds;

    int level => _info.id;

    public void OnShow(TankInfo row)
    {
        _info = row;
        contentAnim.Play(CenterClip);
        OnRefresh();
        gameObject.SetActive(true);
        // Locked and unknown levels get a dead button here. OnBtnListener does not repeat the
        // check and sends each state but Diamonds down the coin path.
        buyBtn.interactable = ShopLocks.ForSale(ShopLocks.Of(level));
    }

    public void OnRefresh()
    {
        var data = AppData.Instance;
        int max = data.curMaxTankLevel;
        isLook = !data.tankIds.Contains(level);
        tankName.text = _info.name;
        tankLv.text = "LV." + level;
        tankImg.sprite = TankSprites.Get(level);
        adBtn.SetActive(ShopLocks.HasVideo(level, max));
        profit.text = BigNumber.Rate(TankIncome.UnitRate(level)) + MergeTexts.PerSecond;
        var state = ShopLocks.Of(level);
        costLock.SetActive(!ShopLocks.ForSale(state));
        tankImg.color = isLook ? Silhouette : Color.white;
        bool diamondsShown = ShopLocks.ShowsDiamondPrice(state);
        float coins = TankPrice.Coins(level);
        if (level == 1) numCoin = coins;
        // Coin prices lose their fraction before being shown and charged: level 5 with no
        // purchases is 1600 * 2.15^3 = 15901.4, so 15901.
        shownPrice = diamondsShown ? TankPrice.Diamonds(level) : (long)coins;
        costImg.sprite = diamondsShown ? diamImg : coinImg;
        tankCost.text = BigNumber.Format(shownPrice);
        pricedInDiamonds = diamondsShown;
        ShowAffordable();
    }

    /// <summary>The price reads red while the balance is short of it.</summary>
    public void ShowAffordable()
    {
        var data = AppData.Instance;
        tankCost.color = PriceColor.For(shownPrice, pricedInDiamonds ? data.diamonds : data.coinCount);
    }

    public void OnBtnListener(SceneObject btn)
    {
        num2 = GameRandom.Game.Range(0, 100);
        switch (btn.name)
        {
            case "BuyBtn" when ShopLocks.Of(level) == ShopLock.Diamonds:
                BuyForDiamonds();
                break;
            case "BuyBtn":
                BuyForCoins();
                break;
            case "AdBtn":
                Platform.Video(AdPlacement.SixDashes, OnVideo);
                break;
        }
        UiSound.Click();
        // A coin purchase has just raised the purchase count, so the next price must be worked out
        // again.
        OnRefresh();
    }

    void BuyForDiamonds()
    {
        var data = AppData.Instance;
        if (data.diamonds < shownPrice) UIManager.Instance.ShowDlg<GetDiamDlg>(null);
        else if (BoardFull()) ShowFullTip();
        else
        {
            Celebrate();
            data.diamonds -= shownPrice;
            data.RequestSave();
            Add();
        }
    }

    void BuyForCoins()
    {
        var data = AppData.Instance;
        if (data.coinCount < shownPrice)
        {
            UIManager.Instance.ShowDlg<GetCoinDlg>(MainLayer.NoCoinsTip);
            return;
        }
        if (BoardFull())
        {
            ShowFullTip();
            return;
        }
        Celebrate();
        data.coinCount -= shownPrice;
        data.RequestSave();
        // Only coin purchases are counted, so diamonds and videos leave the coin price alone.
        TankPrice.CountPurchase(level);
        Add();
    }

    /// <summary>
    /// Runs when the video ends, and bypasses Add: no charge, no purchase count and no upgrade
    /// offer.
    /// </summary>
    void OnVideo(bool watched)
    {
        if (!watched) return;
        if (BoardFull())
        {
            ShowFullTip();
            return;
        }
        Celebrate();
        AirportManager.Instance?.BuyPlaneGiftBox(level);
        TankShopDlg.Instance?.OnRefresh();
    }

    /// <summary>The bought unit drops onto the board; now and then the top unit is offered instead, for a video.</summary>
    public void Add()
    {
        var board = AirportManager.Instance;
        // A roll of 16 or more delivers at once; 0 to 15 opens the offer.
        if (num2 > 15)
        {
            board?.BuyPlaneGiftBox(level);
            TankShopDlg.Instance?.OnRefresh();
            return;
        }
        TankShopDlg.Instance?.OnRefresh();
        // Both levels are copied now because the callback runs later. With level 7 bought and 10
        // the highest, the offer spans 3 levels: watching gives a level 10 in place of the 7,
        // declining still delivers the 7 already paid for.
        int max = AppData.Instance.curMaxTankLevel;
        int bought = level;
        UIManager.Instance.ShowDlg<AdvancedDlg>(AdvancedDlg.Offer(bought, max - bought, watched =>
        {
            if (watched) board?.BuyPlaneGiftBox(max);
            else if (!BoardFull()) board?.BuyPlaneGiftBox(bought);
            else ShowFullTip();
        }));
    }

    void Celebrate()
    {
        tankCoin.SetTrigger(CoinTrigger);
        tankImg.gameObject.GetComponent<Animator>()?.SetTrigger(ShockTrigger);
    }

    /// <summary>
    /// Without an airport the comparison is also true, so the board counts as full and nothing is
    /// charged.
    /// </summary>
    static bool BoardFull() => AirportManager.Instance?.layoutBox.HasEmptyBox() != true;

    static void ShowFullTip() => UIManager.Instance.ShowDlg<TipDlg>(MainLayer.FullBoardTip);
}
