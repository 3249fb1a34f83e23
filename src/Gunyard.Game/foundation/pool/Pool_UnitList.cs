namespace Tessel.Pool;

/// <summary>The units of one class in a pool: idle ones are reused oldest first.</summary>
public abstract class Pool_UnitList<T> where T : class, Pool_Unit
{
    protected object? m_template;
    protected readonly List<T> m_idleList = new();
    protected readonly List<T> m_workList = new();
    protected int m_createdNum;

    public void setTemplate(object? template) => m_template = template;

    public virtual T takeUnit()
    {
        T unit;
        if (m_idleList.Count == 0)
        {
            unit = createNewUnit();
            unit.setParentList(this);
            m_createdNum++;
        }
        else
        {
            unit = m_idleList[0];
            m_idleList.RemoveAt(0);
        }
        m_workList.Add(unit);
        unit.state().InPool = Pool_Type.Work;
        OnUnitChangePool(unit);
        return unit;
    }

    /// <summary>Returns a working unit; a null or already idle unit is ignored.</summary>
    public virtual void restoreUnit(T? unit)
    {
        if (unit == null || unit.state().InPool != Pool_Type.Work) return;
        m_workList.Remove(unit);
        m_idleList.Add(unit);
        unit.state().InPool = Pool_Type.Idle;
        OnUnitChangePool(unit);
    }

    public int idleCount => m_idleList.Count;
    public int workCount => m_workList.Count;

    protected abstract void OnUnitChangePool(T unit);
    protected abstract T createNewUnit();
}
