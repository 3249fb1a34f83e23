using Gunyard.Engine;

namespace Tessel.Pool;

/// <summary>Where a unit is; each copy of a unit template gets a state of its own.</summary>
public sealed class Pool_UnitState : ICloneableState
{
    public Pool_Type InPool = Pool_Type.Idle;

    public object CloneState() => new Pool_UnitState { InPool = InPool };
}
