using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Tools;

/// <summary>What a ray cast met; every field is zero (and <see cref="Collider"/> empty) when it met nothing.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Component? Collider);
