/*
 * Holds the parts of one task card and draws the task's state on them. Draw takes the texts and
 * reward from the table row and the progress from DailyTasks, looked up by index, so index must be
 * set before the first Draw.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>One daily task in the task dialog: its icon, texts, reward and progress or claim button.</summary>
public sealed class MaskInfo : Behaviour
{
    public int index;
    public Image maskImage = null!;
    public Text maskName = null!;
    public Text maskInfo = null!;
    public SceneObject dia = null!;
    public SceneObject coin = null!;
    public Text reward = null!;
    public Button GetBtn = null!;
    public SceneObject IsGot = null!;
    public SceneObject Not = null!;
    public Image slider = null!;
    public Text show = null!;

    public void Draw(AppData data, Foundation.Mask row)
    {
        maskName.text = row.maskName;
        maskInfo.text = row.maskInfo;
        // Diamonds take precedence: coinNum is shown only when diaNum is 0, the same test by which
        // MaskDlg pays.
        bool diamonds = row.diaNum != 0;
        dia.SetActive(diamonds);
        coin.SetActive(!diamonds);
        reward.text = BigNumberText(diamonds ? row.diaNum : row.coinNum);
        bool claimed = DailyTasks.Claimed(data, index);
        bool ready = DailyTasks.Ready(data, index);
        IsGot.SetActive(claimed);
        GetBtn.gameObject.SetActive(ready);
        // Progress is what remains when the task is neither claimed nor ready to claim.
        Not.SetActive(!claimed && !ready);
        slider.fillAmount = DailyTasks.Fill(data, index);
        show.text = DailyTasks.Progress(data, index);
    }

    static string BigNumberText(int amount) => UI.BigNumber.Format(amount);
}
