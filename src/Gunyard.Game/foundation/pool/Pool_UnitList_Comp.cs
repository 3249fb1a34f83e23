/*
 * Creates units from the template, or from an empty object when no template is set, and reports
 * their state changes to the owning pool.
 */
using Gunyard.Engine;

namespace Tessel.Pool;

/// <summary>A unit list whose units are components copied from a template object.</summary>
public class Pool_UnitList_Comp : Pool_UnitList<Pooled_BehaviorUnit>
{
    protected Pool_Comp? m_pool;
    Type unitType = typeof(Pooled_BehaviorUnit);

    public void setPool(Pool_Comp pool) => m_pool = pool;

    internal void setUnitType(Type type) => unitType = type;

    protected override void OnUnitChangePool(Pooled_BehaviorUnit unit) => m_pool?.OnUnitChangePool(unit);

    protected override Pooled_BehaviorUnit createNewUnit()
    {
        var go = m_template is SceneObject template
            ? SceneObject.Instantiate(template)
            : new SceneObject(unitType.Name);
        // The counter rises only after this method returns, so the first unit's name ends in "_0".
        go.name = go.name + "_" + m_createdNum;
        var unit = (Pooled_BehaviorUnit)(go.GetComponent(unitType) ?? go.AddComponent(unitType));
        // Runs whichever phases have not run yet, so the unit is initialised before takeUnit hands
        // it out instead of waiting for Start.
        unit.DoInit(Tessel.Comp.InitState.SecondInited);
        return unit;
    }
}
