/*
 * Builds the unit lists and moves units between two child transforms as they are taken and
 * returned. A list sets the unit's state first and then calls OnUnitChangePool, which picks the
 * new parent from that state.
 */
using Gunyard.Engine;
using Tessel.Comp;

namespace Tessel.Pool;

/// <summary>The pool component: taken units live under "work", returned ones under the hidden "idle".</summary>
public class Pool_Comp : Pool_Base<Pooled_BehaviorUnit, Pool_UnitList_Comp>
{
    public Transform? m_work;
    public Transform? m_idle;

    protected override Pool_UnitList_Comp createNewUnitList(Type unitType)
    {
        var list = new Pool_UnitList_Comp();
        list.setPool(this);
        list.setUnitType(unitType);
        return list;
    }

    public void OnUnitChangePool(Pooled_BehaviorUnit? unit)
    {
        if (unit == null) return;
        var target = unit.state().InPool == Pool_Type.Work ? m_work : m_idle;
        unit.transform.SetParent(target, worldPositionStays: true);
    }

    protected override void OnInitFirst()
    {
        // A transform that is already set is kept; only a missing one is created.
        m_work ??= CompUtil.Create(transform, "work");
        m_idle ??= CompUtil.Create(transform, "idle");
        // Units parented here become inactive with it, so their own active flags need no change.
        m_idle.gameObject.SetActive(false);
    }

    protected override void OnInitSecond() { }
    protected override void OnUpdate() { }
}
