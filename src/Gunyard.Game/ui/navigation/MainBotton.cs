using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;

namespace Gunyard.Game.UI;

/// <summary>
/// The bottom navigation bar: skins, guns, the board (in the middle), the lucky wheel and the unit shop. The
/// selected button shows its highlight and label and lifts its icon.
/// </summary>
public sealed class MainBotton : MonoSingleton<MainBotton>
{
    public const int BoardButton = 2;
    public const int ShopButton = 4;
    const float IconLift = 27f;
    const float LiftTime = 0.1f;

    public List<SceneObject> BgList = new();
    public List<Text> textList = new();
    public List<Transform> iconList = new();
    public int showId = BoardButton;

    protected override void OnEnable()
    {
        showId = BoardButton;
        Show(false);
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        int index = ButtonIndex(btn.name);
        if (index < 0) return;
        showId = index;
        Show(index == ShopButton);
    }

    /// <summary>"Btn1" to "Btn5" are buttons 0 to 4; any other name is none (-1).</summary>
    static int ButtonIndex(string name) =>
        name.Length == 4 && name.StartsWith("Btn", StringComparison.Ordinal) && name[3] is >= '1' and <= '5' ? name[3] - '1' : -1;

    /// <summary>Redraws the bar for <see cref="showId"/>; with <paramref name="shop"/> the shop opens once the icon has lifted.</summary>
    public void Show(bool shop)
    {
        for (int i = 0; i < BgList.Count; i++)
        {
            bool selected = i == showId;
            BgList[i].SetActive(selected);
            var icon = iconList[i];
            icon.TweenKill();
            if (!selected)
            {
                textList[i].gameObject.SetActive(false);
                icon.TweenLocalMoveY(0, LiftTime);
                continue;
            }
            var label = textList[i].gameObject;
            bool openShop = shop && i == ShopButton;
            icon.TweenLocalMoveY(IconLift, LiftTime).OnComplete(() =>
            {
                label.SetActive(true);
                if (openShop) OpenShop();
            });
        }
        if (showId == BoardButton) CloseShop();
    }

    static void OpenShop()
    {
        UIManager.Instance.ShowDlg<TankShopDlg>(null);
        UIManager.Instance.ShowDlg<TopDlg>(null);
    }

    /// <summary>Back on the board, an open shop plays its exit and then closes.</summary>
    static void CloseShop()
    {
        if (!UIManager.HasInstance) return;
        var shopDlg = UIManager.Instance.GetDlg<TankShopDlg>(DlgId.TankShopDlg, false);
        if (shopDlg == null || !shopDlg.gameObject.activeInHierarchy) return;
        UIManager.Instance.HideDlg<TankShopDlg>(false); // it pops out like every dialog
    }
}
