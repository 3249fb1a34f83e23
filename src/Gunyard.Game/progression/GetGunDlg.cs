using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The gun-obtained dialog, opened with the new gun's name.</summary>
public sealed class GetGunDlg : BaseDlg
{
    /// <summary>Whether it was opened from the main screen (else from the gun page or the result screen).</summary>
    public bool isMain;
}
