namespace Gunyard.Engine.Animation;

/// <summary>Waits until clip <c>name</c> has finished on a player: stopped, or a clamped clip at its end.</summary>
public sealed class WaitForClip : IYieldInstruction
{
    readonly ClipPlayer player;
    readonly string name;

    public WaitForClip(ClipPlayer player, string name)
    {
        this.player = player;
        this.name = name;
    }

    public bool KeepWaiting => !player.isDestroyed && player[name]?.IsRunning == true;
}
