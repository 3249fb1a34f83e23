using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Progression;

/// <summary>One owned gun in the gun list.</summary>
public sealed class GunInfo : Behaviour
{
    public int index;
    public Image gun = null!;
    public SceneObject choose = null!;
    public Button PutBtn = null!;
}
