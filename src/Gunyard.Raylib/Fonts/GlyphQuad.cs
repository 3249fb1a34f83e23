using Raylib_cs;

namespace Gunyard.Raylib.Fonts;

/// <summary>One letter's picture placed in a label's local space: its top-left corner, size, atlas region and segment.</summary>
readonly record struct GlyphQuad(float left, float top, float width, float height, Rectangle source, int segment);
