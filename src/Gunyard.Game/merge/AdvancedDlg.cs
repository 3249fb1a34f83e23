using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// The upgrade offer after a purchase: a better unit for a rewarded video. Its close button shows only after a
/// delay; the caller learns once whether the video was watched.
/// </summary>
public sealed class AdvancedDlg : BaseDlg
{
    /// <summary>Frames of one second of the close button's delay.</summary>
    const int FramesPerSecond = 60;
    const int DefaultDelaySeconds = 3;

    public static AdvancedDlg? _instance { get => HostSlot<AdvancedDlg>.Value; set => HostSlot<AdvancedDlg>.Value = value; }

    public Image nextTank = null!, curTank = null!;
    public Text nextName = null!, curName = null!, nextLV = null!, curLV = null!;
    public SceneObject hideBtn = null!;
    public int planeId = 1;
    public int tempId = 1;
    public CallBack<bool>? callback;
    public int time;
    public bool go;

    /// <summary>The argument of an offer: the level bought, the levels a video adds, and who hears the answer.</summary>
    public static Dictionary<string, object> Offer(int id, int upgrade, CallBack<bool> callback) =>
        new() { ["id"] = id, ["upgrade"] = upgrade, ["callback"] = callback };

    protected override void Awake() => _instance = this;

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        var offer = obj as Dictionary<string, object>;
        planeId = offer?.GetValueOrDefault("id") is int id ? id : 1;
        tempId = planeId + (offer?.GetValueOrDefault("upgrade") is int up ? up : 0);
        callback = offer?.GetValueOrDefault("callback") as CallBack<bool>;
        hideBtn.SetActive(false);
        go = true;
        time = 0;
        curTank.sprite = TankSprites.Get(planeId);
        nextTank.sprite = TankSprites.Get(tempId);
        curName.text = Units.Name(planeId);
        nextName.text = Units.Name(tempId);
        curLV.text = "Lv" + planeId;
        nextLV.text = "Lv" + tempId;
    }

    protected override void Update()
    {
        if (!go) return;
        time += 1;
        if (time < FramesPerSecond * CloseDelaySeconds) return;
        hideBtn.SetActive(true);
        go = false;
    }

    static int CloseDelaySeconds => Net.HTTP.HasInstance ? Net.HTTP.Instance.delayed : DefaultDelaySeconds;

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        switch (btn.name)
        {
            case "HideBtn":
                Answer(false);
                break;
            case "AdReceiveBtn":
                Platform.Video(AdPlacement.FiveDashes, Answer);
                break;
        }
    }

    /// <summary>
    /// Quitting with the offer open must not cost the unit already paid for: it goes to the board as when the
    /// offer is closed, or waits as an airdrop when the board is full; then the record is saved.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (callback == null) return;
        var board = AirportManager.Instance;
        if (board != null && board.layoutBox.HasEmptyBox())
        {
            Answer(false);
            board.SaveAirInfo(); // no next frame will write the board back
        }
        else
        {
            callback = null;
            AppData.Instance.airdropCount += 1;
        }
        AppData.Instance.SaveData();
    }

    /// <summary>The caller hears once; the offer closes either way.</summary>
    void Answer(bool watched)
    {
        var answer = callback;
        callback = null;
        UIManager.Instance.HideDlg<AdvancedDlg>(false);
        answer?.Invoke(watched);
    }
}
