/*
 * Lists today's daily tasks and pays their rewards. The first OnShow copies one card per task from
 * a template; later openings reuse the cards, and Draw shows only those that DailyTasks picks for
 * today. A claim goes through DailyTasks, which decides whether it counts, and then pays, redraws
 * and reports it. Update keeps the countdown text current.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The daily tasks: today's three of the eight, each counting a kind of play and paying once when finished.</summary>
public sealed class MaskDlg : BaseDlg
{
    /// <summary>Icons flying from a claimed reward to its counter.</summary>
    public const int RewardIcons = 5;
    /// <summary>
    /// Indexed by task, in the row order of the task table; a further task needs an icon here as
    /// well.
    /// </summary>
    static readonly string[] TaskIcons = { "boss", "hostage", "headshot", "skull", "shirt", "dice", "hammer", "video" };

    public Text _time = null!;
    public MaskInfo _maskInfo = null!;
    public Transform parent = null!;
    public readonly List<MaskInfo> maskInfos = new();
    /// <summary>Height of one task card in the list.</summary>
    public float rowHeight = 200;
    int shownSecond = -1;

    public override void OnShow(object? obj)
    {
        if (maskInfos.Count == 0) Create();
        Draw();
        base.OnShow(obj);
        transform.SetAsLastSibling();
        // No clock second equals -1, so the next Update writes the countdown at once.
        shownSecond = -1;
    }

    void Create()
    {
        var rows = ConfigManager.Instance.maskConfig.infos;
        for (int i = 0; i < rows.Count && i < DailyTasks.Count; i++)
        {
            var item = SceneObject.Instantiate(_maskInfo, parent);
            item.name = "MaskInfo" + i;
            item.index = i;
            item.maskImage.sprite = Icons.Get(TaskIcons[i]);
            // The handler needs its own copy: the loop variable is shared by all the lambdas and
            // would hold its final value by the time of a click.
            int task = i;
            item.GetBtn.onClick.AddListener(() => Claim(task));
            maskInfos.Add(item);
        }
    }

    /// <summary>Shows today's tasks one under the other, each in its state.</summary>
    public void Draw()
    {
        var data = AppData.Instance;
        var rows = ConfigManager.Instance.maskConfig.infos;
        int shown = 0;
        foreach (var item in maskInfos)
        {
            bool today = DailyTasks.Today(data, item.index);
            item.gameObject.SetActive(today);
            if (!today) continue;
            // Only visible cards use up a place: if tasks 1, 4 and 6 are today's, they stand at 0,
            // -200 and -400 with a row height of 200.
            item.rectTransform.anchoredPosition = new System.Numerics.Vector2(0, -rowHeight * shown++);
            item.Draw(data, rows[item.index]);
        }
        MainLayer.instance?.maskTip?.SetActive(DailyTasks.AnyReady(data));
    }

    protected override void Update()
    {
        var now = GameClock.Now;
        if (now.Second == shownSecond) return;
        shownSecond = now.Second;
        _time.text = ProgressionTexts.TasksRefresh + " " + TaskCountdown.Text(now);
    }

    void Claim(int task)
    {
        UiSound.Click();
        var data = AppData.Instance;
        // A refused claim ends here, before anything is saved or paid.
        if (!DailyTasks.Claim(data, task)) return;
        data.RequestSave();
        var row = ConfigManager.Instance.maskConfig.infos[task];
        var from = maskInfos[task].reward.transform.position;
        if (row.diaNum != 0) RewardPay.Diamonds(from, RewardIcons, row.diaNum);
        else RewardPay.Coins(from, RewardIcons, row.coinNum);
        // Turns the claimed card to its new state and updates the task mark on the main layer.
        Draw();
        Platform.Stat(StatEvents.TaskReward(task));
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        if (btn.name != "HideBtn") return;
        UIManager.Instance.HideDlg<MaskDlg>(false);
        MainLayer.instance?.OnRefresh();
    }
}
