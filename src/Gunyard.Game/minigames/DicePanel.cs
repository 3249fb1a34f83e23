using Gunyard.Engine;

namespace Gunyard.Game.MiniGames;

/// <summary>Shows its dice picture exactly while the panel itself is shown.</summary>
public sealed class DicePanel : Behaviour
{
    public SceneObject go_Dice = null!;

    protected override void OnEnable() => go_Dice.SetActive(true);

    protected override void OnDisable() => go_Dice.SetActive(false);
}
