namespace Engine.Physics;

/// <summary>The solid a collider describes in world space.</summary>
internal enum ShapeKind : byte { Sphere, Box, Capsule }
