/*
 * Turns trigger and collision callbacks into lines of text, so that tests can compare whole runs.
 * On attaches a log to an object and points it at a shared list, which keeps the order of events
 * across objects.
 */
using Gunyard.Engine;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

/// <summary>Writes every physics event its object receives into a shared list, as "receiver:event:other".</summary>
sealed class EventLog : Behaviour, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler
{
    public List<string> Lines = new();
    /// <summary>Runs inside the handler, after the line is written.</summary>
    public Action<string>? OnEvent;

    public void OnTriggerEnter(Collider other) => Write("enter", other.name);
    public void OnTriggerExit(Collider other) => Write("exit", other.name);

    public void OnCollisionEnter(Collision collision)
    {
        var contact = collision.GetContact(0);
        Write("hit", $"{collision.gameObject.name}@{contact.point.X:0.000},{contact.point.Y:0.000},{contact.point.Z:0.000}" +
                     $" n{contact.normal.Y:0.00}");
    }

    void Write(string kind, string other)
    {
        var line = $"{name}:{kind}:{other}";
        Lines.Add(line);
        OnEvent?.Invoke(line);
    }

    public static EventLog On(SceneObject go, List<string> shared)
    {
        var log = go.AddComponent<EventLog>();
        log.Lines = shared;
        return log;
    }
}
