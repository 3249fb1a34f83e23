using Gunyard.Engine;
using Gunyard.Engine.Storage;
using Gunyard.Game.UI;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Tells about saves that did not reach the disk: once in the log (a real fault, so it reaches the crash
/// reporter) and once to the player as a tip, per run of failures with the same reason. The game goes on; the
/// next save point tries again.
/// </summary>
sealed class SaveFailures
{
    public const string TipPrefix = "存档失败：";

    readonly GameHost host;
    string? logged, told;

    SaveFailures(GameHost host) => this.host = host;

    /// <summary>Listens to <paramref name="store"/>'s writes on behalf of the running host.</summary>
    public static void Watch(KeyValueStore store)
    {
        var failures = new SaveFailures(GameHost.Current);
        store.WriteFinished += failures.OnWriteFinished;
    }

    /// <summary>On the writer thread: the answer is handled on the main thread.</summary>
    void OnWriteFinished(Exception? failure) => host.Post(() => Handle(failure));

    void Handle(Exception? failure)
    {
        if (failure == null)
        {
            if (logged != null) Log.Info("存档恢复: the save reached the disk again");
            logged = told = null;
            return;
        }
        var reason = PlayerReason(failure);
        if (reason != logged)
        {
            logged = reason;
            Log.Fault($"存档失败: {failure.GetType().Name}: {failure.Message}");
        }
        if (reason != told && TryTell(TipPrefix + reason)) told = reason;
    }

    /// <summary>Shows the tip unless another one is on screen (then the next failed save tries again).</summary>
    static bool TryTell(string tip)
    {
        if (!UIManager.HasInstance) return false;
        var shown = UIManager.Instance.GetDlg<TipDlg>(DlgId.TipDlg, false);
        if (shown != null && shown.gameObject.activeInHierarchy) return false;
        UIManager.Instance.ShowDlg<TipDlg>(tip);
        return true;
    }

    /// <summary>The reason in the player's words; the log keeps the system's.</summary>
    public static string PlayerReason(Exception failure) => failure switch
    {
        UnauthorizedAccessException => "没有写入存档目录的权限",
        IOException { HResult: DiskFull } => "磁盘空间不足",
        IOException { HResult: ReadOnlyFileSystem } => "存档目录只读",
        DirectoryNotFoundException => "存档目录不存在",
        _ => "无法写入存档文件",
    };

    // errno values the runtime carries in a file-system error's HResult on Linux.
    const int DiskFull = 28, ReadOnlyFileSystem = 30;
}
