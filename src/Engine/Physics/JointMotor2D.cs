namespace Glimward.Engine.Physics;

/// <summary>A hinge motor: target speed in degrees per second, reached with at most this torque.</summary>
public record struct JointMotor2D(float MotorSpeed, float MaxMotorTorque);
