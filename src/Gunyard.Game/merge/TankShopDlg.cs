using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The unit shop: every level with its price, income and lock, the list scrolled to the levels worth buying.</summary>
public sealed class TankShopDlg : BaseDlg
{
    public const float RowHeight = 273f;
    public const float RowSeconds = 0.03f;
    public static readonly Vector3 RowStart = new(600, 0, 0);

    public static TankShopDlg? Instance { get => HostSlot<TankShopDlg>.Value; private set => HostSlot<TankShopDlg>.Value = value; }

    public Text coin = null!, diamonds = null!;
    public Prefab item = null!;
    public RectTransform content = null!;
    public List<TankShopItem> items = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        content.TweenKill();
        content.anchoredPosition = Vector2.Zero;
        foreach (var row in items) row.content.localPosition = RowStart;
        OnRefresh();
        StartRoutine(FillRows());
    }

    /// <summary>Rows slide in one after another; then the list scrolls to five levels below the highest.</summary>
    IEnumerator FillRows()
    {
        var rows = ConfigManager.Instance.tankConfig.infos;
        var pause = new WaitForSeconds(RowSeconds);
        for (int i = 0; i < rows.Count; i++)
        {
            RowAt(i)?.OnShow(rows[i]);
            yield return pause;
        }
        int max = AppData.Instance.curMaxTankLevel;
        content.TweenAnchorPosY(max >= 6 ? RowHeight * (max - 5) : 0, 0.5f);
        OnRefresh();
    }

    TankShopItem? RowAt(int index)
    {
        if (index < items.Count) return items[index];
        var row = item.Instantiate(content)?.GetComponent<TankShopItem>();
        if (row == null) return null;
        row.name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        row.rectTransform.anchoredPosition = new Vector2(0, -RowHeight * (index + 0.5f));
        row.content.localPosition = RowStart;
        items.Add(row);
        row.gameObject.SetActive(true);
        return row;
    }

    /// <summary>The shop's coin counter follows the income while the shop is open, and its prices turn white as they come in reach.</summary>
    protected override void Update()
    {
        if (!BigNumber.Show(coin, AppData.Instance.coinCount)) return;
        foreach (var row in items) row.ShowAffordable();
    }

    /// <summary>Rewrites the coin and diamond counters, the shop's and the top bar's.</summary>
    public void OnRefresh()
    {
        var data = AppData.Instance;
        BigNumber.Show(coin, data.coinCount);
        diamonds.text = BigNumber.Format(data.diamonds);
        TopDlg._instance?.RefreshNum();
    }

    public void OnBtnListener(SceneObject btn)
    {
        if (btn.name != "HideBtn") return;
        UiSound.Click();
        UIManager.Instance.HideDlg<TankShopDlg>(false);
        MainLayer.instance?.OnRefresh();
    }
}
