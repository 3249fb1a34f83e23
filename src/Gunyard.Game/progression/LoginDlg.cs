using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The sign-in calendar.</summary>
public sealed class LoginDlg : BaseDlg
{
}
