using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Progression;

/// <summary>One day of the sign-in calendar: its number, reward picture and amount, and the today and taken marks.</summary>
public sealed class LoginInfo : Behaviour
{
    public int index;
    public Text day = null!;
    public List<Image> rewardImage = new();
    public int diaNum;
    public Text rewardNum = null!;
    public SceneObject current = null!;
    public SceneObject got = null!;
}
