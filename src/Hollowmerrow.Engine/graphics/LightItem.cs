using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A light of the frame: where it is, how far it reaches, and what it adds (a part may be negative).</summary>
public readonly record struct LightItem(Vector2 Position, float Radius, Vector3 Color);
