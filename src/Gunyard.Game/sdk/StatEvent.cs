namespace Gunyard.Game.Sdk;

/// <summary>One statistics event: its decimal id and the text that says what happened.</summary>
public readonly record struct StatEvent(string eventName, string args);
