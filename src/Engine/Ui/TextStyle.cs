namespace Orvix.Engine;

/// <summary>Everything that decides how a text looks. A wrap width of 0 keeps each paragraph on one line.</summary>
readonly record struct TextStyle(
    string Value, float Size, Color Color, Color Outline, float OutlineWidth, float LineSpacing, float AlignX, float WrapWidth);
