namespace Engine.Rendering;

/// <summary>The low-poly meshes every model is built from (unit size: 1 across, centred).</summary>
public enum PrimitiveShape { Box, Sphere, Cylinder, Capsule, Plane, Cone }
