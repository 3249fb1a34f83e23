namespace Gunyard.Engine.UI;

/// <summary>Routes the pointer to the top-most ray target of the interface.</summary>
public sealed class EventSystem
{
    internal void Process(InputState input) { }
}
