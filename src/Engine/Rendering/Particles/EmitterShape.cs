namespace Glimward.Engine.Rendering.Particles;

/// <summary>Where new particles appear: at the system's origin, inside a circle, or inside a box.</summary>
public enum EmitterShape { Point, Circle, Box }
