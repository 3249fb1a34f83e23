namespace Gunyard.Engine.Physics;

/// <summary>An event found during a step, delivered after it; <see cref="Manifold"/> indexes the step's contacts.</summary>
readonly record struct PhysicsEvent(PhysicsEventKind Kind, ColliderPair Pair, int Manifold);
