using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Merge;
using Gunyard.Game.Tutorial;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

/// <summary>
/// A new player who does the obvious thing as soon as it can be done, at a human pace: follows the tutorial's
/// hand, closes what pops up, opens gift boxes, merges pairs, buys when the price is in reach. It notes how long it
/// had nothing to do.
/// </summary>
sealed class NewPlayerBot
{
    /// <summary>Frames between two actions: a player needs about half a second to see and tap.</summary>
    const int Pace = 30;
    static readonly string[] CloseNames = { "HideBtn", "CloseBtn", "Back", "BackBtn", "CloseTipBtn" };

    readonly MergeGame game;
    int idleFrames;

    public NewPlayerBot(MergeGame game) => this.game = game;

    public float LongestIdleSeconds { get; private set; }
    public float LongestIdleEndedAt { get; private set; }
    public List<string> Timeline { get; } = new();

    public void Play(float seconds)
    {
        float end = Time.unscaledTime + seconds;
        while (Time.unscaledTime < end)
        {
            string? action = Act();
            if (action == null)
            {
                game.Host.Step();
                idleFrames++;
                continue;
            }
            EndIdle();
            Timeline.Add($"{Time.unscaledTime,6:0.0}s {action,-22} coins {game.Data.coinCount,7:0} top level {game.Data.curMaxTankLevel}");
            game.Host.RunFrames(Pace);
        }
        EndIdle();
    }

    void EndIdle()
    {
        float idle = idleFrames / (float)Time.targetFrameRate;
        if (idle > LongestIdleSeconds)
        {
            LongestIdleSeconds = idle;
            LongestIdleEndedAt = Time.unscaledTime;
        }
        idleFrames = 0;
    }

    /// <summary>Does the first thing there is to do and names it; null when there is nothing.</summary>
    string? Act()
    {
        if (OpenDialog(out bool waiting) is { } close)
        {
            game.Pointer.Tap(close);
            return "close " + close.transform.parent!.name;
        }
        if (waiting) return "watch";
        var mask = GuideMaskDlg.instance;
        if (mask != null && mask.guideMask.gameObject.activeInHierarchy) return Tutorial(mask);
        var boxes = game.Board.layoutBox.boxes;
        for (int i = 0; i < boxes.Count; i++)
            if (boxes[i].gameObject.activeInHierarchy && boxes[i].GetId() == Box.GiftBox)
            {
                game.Pointer.Tap(game.At(i));
                return "open gift box";
            }
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                if (boxes[i].GetId() > 0 && boxes[i].GetId() == boxes[j].GetId())
                {
                    int level = boxes[i].GetId();
                    game.Drag(i, j);
                    return "merge two level " + level;
                }
        var main = game.Main;
        main.MinimumCoinCost();
        if (main.costCoin <= game.Data.coinCount && game.Board.layoutBox.HasEmptyBox())
        {
            game.Tap("BuyTankBtn");
            return $"buy level {main.nowTankLevel}";
        }
        return null;
    }

    /// <summary>The top dialog's close button when it can be pressed; <paramref name="waiting"/> while one shows that cannot yet.</summary>
    static SceneObject? OpenDialog(out bool waiting)
    {
        waiting = false;
        var open = UIManager.Instance.showDlgs;
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var dlg = open[i];
            if (!dlg.gameObject.activeInHierarchy || dlg.isClosing || dlg is TopDlg or GuideMaskDlg) continue;
            foreach (var name in CloseNames)
                if (dlg.transform.FindDeep(name) is { } button && button.gameObject.activeInHierarchy
                    && button.gameObject.GetComponent<Button>()?.IsInteractable() == true)
                    return button.gameObject;
            waiting = true;
            return null;
        }
        return null;
    }

    /// <summary>Whatever the hand shows: the buy button, the merge of the first two slots, the start button.</summary>
    string Tutorial(GuideMaskDlg mask)
    {
        if (mask.guideMoveFinger.activeInHierarchy)
        {
            game.Drag(0, 1);
            return "tutorial merge";
        }
        if (!mask.guideFinger.activeInHierarchy) return "watch";
        var target = mask.guideFinger.transform.parent!.gameObject;
        game.Pointer.Tap(target);
        return "tutorial tap " + target.name;
    }
}
