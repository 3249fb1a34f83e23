using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.UI;

namespace Gunyard.Game.Tutorial;

/// <summary>
/// The tutorial mask laid over every screen, with the two hands kept under it while no step uses them. The steps
/// of the main screen borrow them.
/// </summary>
public sealed class GuideMaskDlg : BaseDlg
{
    public static GuideMaskDlg? instance { get => HostSlot<GuideMaskDlg>.Value; set => HostSlot<GuideMaskDlg>.Value = value; }

    public Image guideMask = null!;
    public SceneObject guideMoveFinger = null!;
    public SceneObject guideFinger = null!;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Above the dialogs placed at start (the top bar among them), so the mask darkens them too.</summary>
    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }
}
