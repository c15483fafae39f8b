namespace Orvix.Engine;

/// <summary>A moving part of a rig. Its pivot is measured from the rig's centre, y up; a parent comes before its children.</summary>
sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);
