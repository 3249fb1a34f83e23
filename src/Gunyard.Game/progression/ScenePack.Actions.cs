using System.Collections;
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

public sealed partial class ScenePack
{
    /// <summary>Diamond icons flying to the counter when a thing is built.</summary>
    const int BuiltIcons = 10;

    /// <summary>
    /// The floor drag is tuned in a phone's touch pixels (1080 across); the canvas is 720 across, so a canvas unit
    /// counts as 1.5 of them and a long swipe still moves a whole floor.
    /// </summary>
    const float PhonePixelsPerUnit = 1.5f;

    /// <summary>A hammer blow on thing <paramref name="t"/> of room <paramref name="r"/>: paid and recorded now, shown after the clip.</summary>
    void Hit(int r, int t, UIItem item)
    {
        var data = AppData.Instance;
        if (data.Hammer < Rows[r].prices[t])
        {
            Tip(ProgressionTexts.NoHammers);
            return;
        }
        Log.Error("消耗锤子...");
        UiSound.Play(SoundId.Hammer);
        int needed = Rows[r].buildNums[t];
        var result = BaseRecord.Hit(data, r, t, Rows[r].prices[t], needed);
        if (result == HitResult.Refused) return;
        if (result == HitResult.Built)
        {
            for (int i = 0; i < needed; i++) Platform.Stat(StatEvents.UnlockDiamonds);
            Platform.Stat(StatEvents.ItemBuilt);
        }
        data.SaveData();
        FreshNum();
        isSlide = false;
        item.buildBtn!.interactable = false;
        AfterClip(item, BuildClip, () =>
        {
            isSlide = true;
            item.buildBtn.interactable = true;
            if (!isActiveAndEnabled) return;
            if (result == HitResult.Built)
            {
                RewardPay.ShowDiamonds(item.transform.position, BuiltIcons);
                MainLayer.instance?.RefreshNum();
            }
            DrawRoom(r);
        });
    }

    /// <summary>A key on lock <paramref name="i"/> of room <paramref name="k"/>: paid and recorded now, shown after the clip.</summary>
    void Key(int k, int i, UIItem item)
    {
        var data = AppData.Instance;
        if (data.KeyNum <= 0)
        {
            Tip(ProgressionTexts.NoKeys);
            return;
        }
        Log.Error("消耗钥匙...");
        bool roomOpened = BaseRecord.OpenLock(data, k, i);
        data.SaveData();
        FreshNum();
        item.buildBtn!.interactable = false;
        AfterClip(item, LockClip, () =>
        {
            item.buildBtn.interactable = true;
            lockBtnList.Remove(item);
            Return(item);
            Base?.allLocks[k].locks[i].SetActive(false);
            if (roomOpened) Base?.OpenLockModel(k, () => ShowIfOpen(k));
        });
    }

    /// <summary>Every lock of the room at once: all keys paid and the room recorded open now, the locks shown opening one by one.</summary>
    void LockAll()
    {
        var data = AppData.Instance;
        int k = _sceneIndex;
        LockAllBtn.SetActive(false);
        BaseRecord.OpenAll(data, k);
        data.SaveData();
        FreshNum();
        if (k == 1) Platform.Stat(StatEvents.SecondFloor);
        StartRoutine(OpenOneByOne(k));
    }

    IEnumerator OpenOneByOne(int k)
    {
        var opening = new List<UIItem>(lockBtnList);
        lockBtnList.Clear();
        foreach (var item in opening)
        {
            item.lockAnima?.Play(LockClip);
            yield return new WaitForSeconds(LockAllPause);
            Return(item);
            HideFirstShownLock(k);
        }
        Base?.OpenLockModel(k, () => ShowIfOpen(k));
    }

    void HideFirstShownLock(int k)
    {
        var shown = Base?.allLocks[k].locks.Find(l => l.activeSelf);
        shown?.SetActive(false);
    }

    void ShowIfOpen(int k)
    {
        if (isActiveAndEnabled && _sceneIndex == k) Show(k);
    }

    static void Tip(string text) => UIManager.Instance.ShowDlg<TipDlg>(text);

    public void BtnClick(SceneObject obj)
    {
        UiSound.Click();
        var data = AppData.Instance;
        switch (obj.name)
        {
            case "LookBtn":
                TakeLook();
                break;
            case "CloseLookBtn":
                CloseLook();
                break;
            case "CloseBtn":
                Hide(null);
                break;
            case "LockAllBtn":
                LockAll();
                break;
            case "AdGetBtn":
                Platform.Video(AdPlacement.BaseGet, watched =>
                {
                    if (watched) GainByVideo(RewardType.Hammer, AdGetBtn);
                });
                break;
            case "AdKeyBtn":
                Platform.Video(AdPlacement.BaseKey, watched =>
                {
                    if (!watched) return;
                    data.isGetKey = true;
                    AdKeyBtn.SetActive(false);
                    GainByVideo(RewardType.Key, AdKeyBtn);
                    if (BaseRecord.OnlyAllAtOnce(data, _sceneIndex)) OfferAllAtOnce();
                });
                break;
            case "DiaGetBtn":
                if (data.diamonds < HammerDiamonds)
                {
                    Tip(ProgressionTexts.NoDiamonds);
                    return;
                }
                data.diamonds -= HammerDiamonds;
                TopDlg._instance?.RefreshNum();
                Gain(RewardType.Hammer, BoughtHammers, DiaGetBtn);
                Platform.Stat(StatEvents.HammerBought);
                break;
        }
    }

    /// <summary>The amount the reward list gives for a video, announced by the reward dialog.</summary>
    void GainByVideo(RewardType type, SceneObject from)
    {
        Gain(type, ConfigLoader.Load<RewardConfig>().Of(type)?.int_AddNum ?? 1, from);
        UIManager.Instance.ShowDlg<GetRewardDlg>(type);
    }

    /// <summary>Hammers or keys: into the save at once, then icons fly from the button to their counter.</summary>
    void Gain(RewardType type, int count, SceneObject from)
    {
        var data = AppData.Instance;
        if (type == RewardType.Hammer) data.Hammer += count;
        else data.KeyNum += count;
        data.RequestSave();
        var counter = type == RewardType.Hammer ? HammerText : KeyText;
        var icon = counter.transform.parent!.GetChild(0).gameObject;
        var pool = UIAnimPool._instance;
        if (pool != null) pool.Create2DItem(type == RewardType.Hammer ? 4 : 5, from.transform.position, icon, transform, count, 0, FreshNum);
        else FreshNum();
    }

    /// <summary>Floor scrolling off, lock buttons returned, the page's exit, then the base and the page go.</summary>
    public void Hide(Action? callback)
    {
        isSlide = false;
        ReturnLocks();
        anim.Play(ExitClip);
        UIManager.Instance.ListenAnim(anim, ExitClip, () =>
        {
            MainLayer.instance?._buildModel?.SetActive(false);
            callback?.Invoke();
            gameObject.SetActive(false);
        });
    }

    /// <summary>A drag on the base: turns the view in free look, else moves the camera between floors.</summary>
    public void Dragged(Vector2 delta)
    {
        if (isLook)
        {
            Look(delta);
            return;
        }
        if (!isSlide) return;
        ReturnLocks();
        foreach (var hidden in new[] { LookBtn, AdKeyBtn, AdGetBtn, DiaGetBtn }) hidden.SetActive(false);
        foreach (var room in btnInfos)
            foreach (var item in room.Infos) item.gameObject.SetActive(false);
        snap?.Kill();
        var t = sceneCamera.transform;
        float y = t.localPosition.Y;
        float dy = delta.Y * PhonePixelsPerUnit;
        if ((dy > 10 && y > -3) || (dy < -10 && y < 125))
            t.localPosition = new Vector3(t.localPosition.X, y - dy / 70, t.localPosition.Z);
    }

    /// <summary>A released drag settles on the floor of the camera's height.</summary>
    public void Released()
    {
        if (isLook || !isSlide) return;
        int floor = FloorSnap.Of(sceneCamera.transform.localPosition.Y);
        if (floor < 0) return;
        snap?.Kill();
        snap = sceneCamera.transform.TweenLocalMoveY(FloorSnap.Height(floor), 0.2f).OnComplete(() =>
        {
            _sceneIndex = floor;
            sceneCamera.transform.localPosition = new Vector3(0, FloorSnap.Height(floor), -20);
            Show(floor);
        });
    }

    void Look(Vector2 delta)
    {
        xDeg = Clamp(xDeg - delta.X * 0.1f * xSpeed * 0.02f);
        yDeg = Clamp(yDeg + delta.Y * 0.1f * ySpeed * 0.02f);
        camera_Scene.transform.localEulerAngles = new Vector3(yDeg, xDeg, 0);
    }

    /// <summary>Brought once into [-360, 360], then held within 50 degrees either way.</summary>
    static float Clamp(float degrees)
    {
        if (degrees < -360) degrees += 360;
        if (degrees > 360) degrees -= 360;
        return Math.Clamp(degrees, -50, 50);
    }

    public void TakeLook()
    {
        CloseLookBtn.SetActive(true);
        LookBtn.SetActive(false);
        camera_Scene.transform.localEulerAngles = Vector3.Zero;
        isLook = true;
        UseLookCamera(true);
        xDeg = yDeg = 0;
    }

    public void CloseLook()
    {
        CloseLookBtn.SetActive(false);
        camera_Scene.transform.localEulerAngles = Vector3.Zero;
        isLook = false;
        UseLookCamera(false);
        LookBtn.SetActive(_sceneIndex < btnInfos.Count && BaseRecord.RoomOpen(AppData.Instance, _sceneIndex));
    }

    void UseLookCamera(bool look)
    {
        sceneCamera.enabled = !look;
        camera_Scene.enabled = look;
    }
}
