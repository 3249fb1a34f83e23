using Gunyard.Engine;

namespace Tessel.Comp;

/// <summary>Component base of the pool framework: creation, start and per-frame hooks for subclasses.</summary>
public abstract class AbstractBehavior : Behaviour
{
}
