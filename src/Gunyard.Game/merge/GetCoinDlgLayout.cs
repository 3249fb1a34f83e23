/*
 * Builds the coin shortage dialog under the given parent and hands it two of its parts: the reward
 * text and the picture of the pay button. The close, pay and video buttons share one listener, the
 * dialog's own OnBtnListener.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The coin shortage dialog: ten minutes of the board's income for diamonds or a video.</summary>
public static class GetCoinDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<GetCoinDlg>(parent, DlgId.GetCoinDlg);
        var window = DialogKit.Window(dlg, MergeTexts.CoinShortageTitle, new Vector2(0, 40), new Vector2(620, 680));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Body(window, "Info", MergeTexts.CoinShortageInfo, TextSize.Body, new Vector2(0, 205), 560);
        DialogKit.Showcase(window, "Coins", Icons.Get("coin_pile"), new Vector2(0, 60), 190);
        dlg.reward = UIFactory.Outlined(UIFactory.Text("Reward", window, "0", TextSize.Amount, Palette.TextLight, new Vector2(0, -85), new Vector2(500, 80), bold: true), 4f);
        // The label is read from GetCoinDlg.Price, so it follows that value, and the invariant
        // culture keeps its format the same in all locales.
        var (pay, _) = DialogKit.PayOrVideo(window, "ReceiveBtn", GetCoinDlg.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "AdReceiveBtn", MergeTexts.Free, -205, new Vector2(250, 100), dlg.OnBtnListener);
        dlg.rewardBtn = pay.gameObject.GetComponent<Image>()!;
        return dlg.gameObject;
    }
}
