using Gunyard.Engine;
using Gunyard.Engine.Characters;

namespace Gunyard.Game.Level;

/// <summary>
/// Switches an enemy rig's aim (the gun arm on the muzzle) and look-at (the head) on and off and gives them their
/// target. The wound clips end with <see cref="SetIkStatus"/>(1), which gives the enemy its aim back.
/// </summary>
public sealed class EnemyAimControl : Behaviour
{
    public AimController? aim;
    public EnemyItem? enemyItem;

    protected override void Awake() => aim ??= gameObject.GetComponent<AimController>();

    protected override void OnEnable()
    {
        if (aim != null) aim.enabled = true;
        RemoveTarget();
    }

    public void SetTarget(Transform target) => aim?.SetTarget(target);

    public void RemoveTarget() => aim?.RemoveTarget();

    public void SetIkStatus(int status)
    {
        var unit = enemyItem;
        if (status == 1)
        {
            if (unit != null && unit.enemyType == EnemyType.Normal)
            {
                unit.isHited = false;
                unit._t = EnemyItem.NormalDelay;
            }
            if (unit?.animator_enemy != null) unit.animator_enemy.speed = 1;
            if (aim != null) aim.enabled = true;
            unit?.uiTalkItem?.OnDGPlay();
            return;
        }
        if (aim != null) aim.enabled = false;
        if (unit == null) return;
        if (unit.enemyType == EnemyType.Boss) unit._t = 0;
        unit.isHited = true;
    }
}
