using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Progression;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.UI;

/// <summary>Display helpers many screens share: number text, day rollover, random picks, grey tween, unlock lists.</summary>
public sealed partial class UIManager
{
    static readonly List<int> AllTasks = new() { 0, 1, 2, 3, 4, 5, 6, 7 };

    public string SetNumGUI(double num) => BigNumber.Format(num);

    /// <summary>The once-per-start day check: a new day picks the day's tasks and resets the daily counters.</summary>
    public void TimeInFo()
    {
        var data = AppData.Instance;
        var now = GameClock.Now;
        var key = DayKey(now);
        if (key == data.myTime)
        {
            Log.Info("同一天......");
            if (!data.isGot) ShowDlg<LoginDlg>(null);
        }
        else
        {
            data.maskIndex = MyRandom(AllTasks, 3) ?? data.maskIndex;
            data.bossKill = data.savePeople = data.headNum = data.killNum = 0;
            data.lockNum = data.takeDice = data.takeHarm = data.adNum = data.daliyNum = 0;
            data.isGetKey = false;
            data.isGot = false;
            data.loginNum += 1;
            if (data.isStartTeach) ShowDlg<LoginDlg>(null);
        }
        data.myTime = key;
    }

    /// <summary>Year, month and day without separators or leading zeros (so 2024-1-15 and 2024-11-5 share a key).</summary>
    public static string DayKey(DateTime day) => $"{day.Year}{day.Month}{day.Day}";

    /// <summary><paramref name="count"/> distinct entries of <paramref name="nums"/> in random order; null when there are too few.</summary>
    public List<int>? MyRandom(List<int> nums, int count)
    {
        if (nums.Count < count)
        {
            Log.Error("要取的个数大于数组长度！");
            return null;
        }
        var positions = new List<int>(nums.Count);
        for (int i = 0; i < nums.Count; i++) positions.Add(i);
        var picked = new List<int>(count);
        for (int i = 0; i < count; i++)
        {
            int at = GameRandom.Game.Range(0, positions.Count);
            picked.Add(nums[positions[at]]);
            positions.RemoveAt(at);
        }
        return picked;
    }

    /// <summary>Tweens the material's saturation: 0 greys it out, 1 restores the colours.</summary>
    public Tween TweenOriToGray(Material _mat, float _during, float _target) =>
        Tween.To(() => _mat.GetFloat(Material.SaturationProperty),
            v => _mat.SetFloat(Material.SaturationProperty, v), _target, _during);

    /// <summary>Only the first gun is owned at first; a list saved when the table was shorter gets the new guns locked.</summary>
    public void GetGunInfo()
    {
        var guns = AppData.Instance.GunLock;
        var rows = ConfigManager.Instance.tankConfig.infos.Count;
        while (guns.Count < rows) guns.Add(guns.Count == 0 ? 1 : 0);
    }

    /// <summary>
    /// One entry per skin: its table value (owned or price) and no video watched. A list saved when the table was
    /// shorter keeps its entries and gets the new skins' defaults; the mini-games' skins are listed afresh.
    /// </summary>
    public void GetSkinInfo()
    {
        var data = AppData.Instance;
        var skins = ConfigManager.Instance.skinConfig.infos;
        while (data.isLock.Count < skins.Count) data.isLock.Add(skins[data.isLock.Count].isLock);
        while (data.adLock.Count < skins.Count) data.adLock.Add(0);
        data.tableLock.Clear();
        for (int i = 0; i < skins.Count; i++)
            if (skins[i].isAD == -1) data.tableLock.Add(i);
    }

    /// <summary>The dice board view is drawn at the window's pixel size.</summary>
    public void SetRawImageSize(RenderTexture _texture) => _texture.Resize(Screen.width, Screen.height);

    /// <summary>Unlocks gun <paramref name="_index"/> (paying <paramref name="_price"/> diamonds) and carries it at once.</summary>
    public void GetGunMethod(int _price, int _index, bool _isMain)
    {
        var data = AppData.Instance;
        if (_price != 0)
        {
            data.diamonds -= _price;
            data.RequestSave();
            TopDlg._instance?.RefreshNum();
        }
        data.GunLock[_index] = 1;
        data.curTank = _index + 1;
        if (SDKControl.HasInstance) SDKControl.Instance.DoStatistics(StatEvents.GunUnlocked(_index));
        ShowDlg<GetGunDlg>(ConfigManager.Instance.tankConfig.infos[_index].name);
        var dialog = GetDlg<GetGunDlg>(DlgId.GetGunDlg, false);
        if (dialog != null) dialog.isMain = _isMain;
        MainLayer.instance?.SelectTank(data.curTank);
        UICaiDai();
        Log.Info("解锁..." + _index);
    }

    /// <summary>The first gun still locked; null when every gun is owned.</summary>
    public TankInfo? SearchGunLock()
    {
        var guns = AppData.Instance.GunLock;
        var rows = ConfigManager.Instance.tankConfig.infos;
        for (int i = 0; i < guns.Count && i < rows.Count; i++)
            if (guns[i] == 0) return rows[i];
        return null;
    }

    /// <summary>Places <paramref name="_recTrs"/> over the world point <paramref name="_pos"/> seen by <paramref name="_camera"/>.</summary>
    public void SetUIItemPos(Vector3 _pos, RectTransform _recTrs, Camera _camera, Vector2 _offset)
    {
        if (canvas_GameUI == null) return;
        var screen = _camera.WorldToScreenPoint(_pos);
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(canvas_GameUI.rectTransform, new Vector2(screen.X, screen.Y), out var local))
            _recTrs.anchoredPosition = local + _offset;
    }

    /// <summary>Confetti over the interface.</summary>
    public void UICaiDai()
    {
        caidai?.SetActive(true);
        foreach (var p in particle3) p.Play();
    }
}
