using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The speed boost: a minute of doubled income pace for diamonds or a video, up to half an hour banked.</summary>
public sealed class AdSpeedDlg : BaseDlg
{
    public const int Price = 200;
    public const float Minute = 60f;
    public const float MaxSeconds = 1800f;

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        var data = AppData.Instance;
        switch (btn.name)
        {
            case "HideBtn":
                Close();
                break;
            case "DiaSpeedBtn":
                if (data.diamonds >= Price)
                {
                    data.diamonds -= Price;
                    data.RequestSave();
                    AddMinute();
                }
                else
                {
                    UIManager.Instance.ShowDlg<GetDiamDlg>(null);
                }
                Close();
                break;
            case "AdSpeedBtn":
                Platform.Video(AdPlacement.FiveDashes, watched =>
                {
                    if (!watched)
                    {
                        Log.Info("失败...");
                        return;
                    }
                    AddMinute();
                    Close();
                });
                break;
        }
    }

    /// <summary>A minute more of the boost; the main screen's speed loop starts again so it takes effect.</summary>
    static void AddMinute()
    {
        var data = AppData.Instance;
        data.curQuickTime = Math.Min(data.curQuickTime + Minute, MaxSeconds);
        MainLayer.instance?.QuickRate();
        MainLayer.instance?.OnRefresh();
    }

    static void Close() => UIManager.Instance.HideDlg<AdSpeedDlg>(false);
}
