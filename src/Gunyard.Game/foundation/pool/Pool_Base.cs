/*
 * Keeps one unit list per unit class, made by createNewUnitList on the first request and reused
 * afterwards. Lists are keyed by exact type, so a subclass does not share its base class's list.
 */
using Tessel.Comp;

namespace Tessel.Pool;

/// <summary>A pool: one unit list per unit class.</summary>
public abstract class Pool_Base<T, UnitList> : BaseBehavior
    where T : class, Pool_Unit
    where UnitList : Pool_UnitList<T>
{
    protected readonly Dictionary<Type, UnitList> m_poolTale = new();

    public UnitList getList<U>() where U : T => getList(typeof(U));

    protected UnitList getList(Type unitType)
    {
        if (!m_poolTale.TryGetValue(unitType, out var list))
        {
            list = createNewUnitList(unitType);
            m_poolTale[unitType] = list;
        }
        return list;
    }

    public U? takeUnit<U>() where U : class, T => getList(typeof(U)).takeUnit() as U;

    protected abstract UnitList createNewUnitList(Type unitType);
}
