using Gunyard.Game.UI;

namespace Gunyard.Game.Tutorial;

/// <summary>The tutorial mask laid over every screen.</summary>
public sealed class GuideMaskDlg : BaseDlg
{
}
