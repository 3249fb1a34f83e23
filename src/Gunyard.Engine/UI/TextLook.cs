using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>What a label's picture is made of: its laid-out letters (by layout version) and its colours and effects.</summary>
public readonly record struct TextLook(int layoutVersion, Color color, Color outlineColor, float outlineWidth, Color shadowColor,
    Vector2 shadowOffset);
