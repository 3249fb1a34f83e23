using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>The parts of the reward tip panel.</summary>
public sealed class TurntTipInfo
{
    /// <summary>The turning glow behind the prize.</summary>
    public SceneObject bG_Guang = null!;

    /// <summary>Prize pictures by tip index; one is shown at a time.</summary>
    public List<SceneObject> imgList = new();
    public SceneObject closeTipBtn = null!;

    /// <summary>Players of "SkillTipDlg2" for the pictures of index 2 and 3.</summary>
    public ClipPlayer anim1 = null!;
    public ClipPlayer anim2 = null!;
    public Text tipText = null!;
}
