namespace Glimward.Engine.Physics;

/// <summary>Hinge angle limits in degrees, relative to the angle between the two bodies when the joint was made.</summary>
public record struct JointAngleLimits2D(float Min, float Max);
