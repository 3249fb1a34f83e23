using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>A pooled interface item: a bullet icon, a building button or a list entry; each uses the parts it has.</summary>
public sealed class UIItem : Pooled_BehaviorUnit
{
    public SceneObject? bulletShow;
    public ClipPlayer? bulletAnima;
    public Text? buildIndex;
    public Text? buildPrice;
    public Text? buildText;
    public Slider? buildSlider;
    public Button? buildBtn;
    public ClipPlayer? buildAnima;
    public Button? lockBtn;
    public Text? lockIndex;
    public ClipPlayer? lockAnima;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }
}
