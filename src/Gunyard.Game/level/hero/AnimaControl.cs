using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>Receives the leap clips' events on the hero's animated object: they open and close the aim window.</summary>
public sealed class AnimaControl : Behaviour
{
    /// <summary>The clips' event callbacks: they reach the hero's own control without a lookup by name.</summary>
    public static void OnTakeShoot() => Hero()?.TakeShoot();

    public static void OnCloseShoot() => Hero()?.CloseShoot();

    static AnimaControl? Hero() => Player._instance?._animator.gameObject.GetComponent<AnimaControl>();

    public void TakeShoot()
    {
        var hero = Player._instance;
        if (hero == null || hero.isCheck) return;
        hero.isCheck = true;
        Log.Info("允许检测");
    }

    public void CloseShoot()
    {
        var hero = Player._instance;
        if (hero == null || !hero.isCheck) return;
        hero.isCheck = false;
        hero.isShoot = false;
        hero.isBack = true;
    }
}
