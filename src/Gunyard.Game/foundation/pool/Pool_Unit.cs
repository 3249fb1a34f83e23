/*
 * Lets a Pool_UnitList track a unit's state and take it back.
 */
namespace Tessel.Pool;

public interface Pool_Unit
{
    Pool_UnitState state();
    void setParentList(object parentList);
    void restore();
}
