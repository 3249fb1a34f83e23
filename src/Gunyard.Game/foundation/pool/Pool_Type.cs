/*
 * Marks a unit as idle or working; restoreUnit acts only on Work.
 */
namespace Tessel.Pool;

public enum Pool_Type
{
    Idle = 0,
    Work = 1,
}
