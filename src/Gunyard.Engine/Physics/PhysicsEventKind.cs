/*
 * Selects which handler interface receives a queued pair during event delivery.
 */
namespace Gunyard.Engine.Physics;

enum PhysicsEventKind
{
    TriggerExit,
    TriggerEnter,
    CollisionEnter,
}
