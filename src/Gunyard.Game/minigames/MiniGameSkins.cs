using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.Progression;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>The skins only the mini-games give away: which one is next, and handing it over.</summary>
public static class MiniGameSkins
{
    public const string WinnerState = "winner0";

    /// <summary>The first mini-game skin not yet unlocked.</summary>
    public static bool Pending(out int skinIndex)
    {
        var data = AppData.Instance;
        foreach (int id in data.tableLock)
        {
            if (id >= 0 && id < data.isLock.Count && data.isLock[id] == 1) continue;
            skinIndex = id;
            return true;
        }
        skinIndex = -1;
        return false;
    }

    /// <summary>
    /// Unlocks the skin and dresses the hero in it at once (the preview and a running level's hero too), announces
    /// it in the skin dialog, with confetti and the main screen's heroes cheering.
    /// </summary>
    public static void Unlock(int skinIndex)
    {
        var data = AppData.Instance;
        while (data.isLock.Count <= skinIndex) data.isLock.Add(0);
        SkinRules.Unlock(data, skinIndex);
        data.RequestSave();
        var name = ConfigManager.Instance.skinConfig.GetSkinInfo(skinIndex)?.name ?? "";
        Platform.Stat(StatEvents.SkinUnlocked(skinIndex, name));
        ShowPlayer._instance?.CheckCloth(skinIndex, false);
        Player._instance?.CheckCloth();
        Announce(name);
        UIManager.Instance.UICaiDai();
        Log.Info("解锁..." + skinIndex);
        var heroes = MainLayer.instance?.animators;
        if (heroes == null) return;
        for (int i = 0; i < heroes.Count; i++)
        {
            heroes[i].gameObject.SetActive(i == skinIndex);
            heroes[i].Play(WinnerState);
        }
    }

    /// <summary>The skin dialog over the mini-game; closing it only closes it (it was not opened from a level's shop).</summary>
    static void Announce(string name) => GetSkinDlg.Announce(name, isMain: false);
}
