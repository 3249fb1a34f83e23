/*
 * Orders the initialisation phases; BaseBehavior.DoInit compares them with >, so the values must
 * keep rising.
 */
namespace Tessel.Comp;

public enum InitState
{
    NothingInited = 0,
    FirstInited = 1,
    SecondInited = 2,
}
