using Tessel.Comp;

namespace Tessel.Pool;

/// <summary>Base of every pooled unit: knows its list and goes back to it on <see cref="restore"/>.</summary>
public abstract class Pooled_BehaviorUnit : BaseBehavior, Pool_Unit
{
    protected Pool_UnitState m_unitState = new();
    Pool_UnitList<Pooled_BehaviorUnit>? m_parentList;

    public virtual Pool_UnitState state() => m_unitState;

    public virtual void setParentList(object parentList) =>
        m_parentList = parentList as Pool_UnitList<Pooled_BehaviorUnit>;

    public virtual void restore() => m_parentList?.restoreUnit(this);
}
