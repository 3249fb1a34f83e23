namespace Tessel.Pool;

public sealed class Pool_UnitState
{
    public Pool_Type InPool = Pool_Type.Idle;
}
