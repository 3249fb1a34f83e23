namespace Gunyard.Engine.UI;

/// <summary>What the backend does with a draw item.</summary>
public enum UIDrawKind
{
    /// <summary>Triangles in <see cref="UIDrawList.vertices"/>, textured when the item has a texture.</summary>
    Mesh,

    /// <summary>Text laid out in <see cref="Text.GetLayout"/>, drawn with the backend's font.</summary>
    Text,
}
