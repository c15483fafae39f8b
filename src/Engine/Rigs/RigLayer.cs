namespace Orvix.Engine;

/// <summary>A stretch of a rig's drawing that moves with one bone.</summary>
sealed record RigLayer(int Bone, Picture Picture);
