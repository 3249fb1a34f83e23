namespace Gunyard.Game.UI;

/// <summary>The top bar with the coin and diamond counters.</summary>
public sealed class TopDlg : BaseDlg
{
}
