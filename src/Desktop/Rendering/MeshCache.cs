using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// One low-poly mesh per primitive shape, made once on the GPU and reused by every renderer.
/// Sizes: box 1x1x1, sphere 1 across, cylinder and cone 1 across and 1 tall (cone tip up), capsule
/// 1 across and 2 tall (as the capsule collider's defaults), plane 1x1 on x-z facing up; all centred.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[6];
    private readonly Vector3[] _offsets = new Vector3[6];

    public MeshCache()
    {
        Set(PrimitiveShape.Box, Raylib.GenMeshCube(1f, 1f, 1f), Vector3.Zero);
        Set(PrimitiveShape.Sphere, Raylib.GenMeshSphere(0.5f, 8, 12), Vector3.Zero);
        // Raylib stands cylinders and cones on y = 0; shift them so they are centred like the rest.
        Set(PrimitiveShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, 12), new Vector3(0, -0.5f, 0));
        Set(PrimitiveShape.Cone, Raylib.GenMeshCone(0.5f, 1f, 12), new Vector3(0, -0.5f, 0));
        Set(PrimitiveShape.Plane, Raylib.GenMeshPlane(1f, 1f, 1, 1), Vector3.Zero);
        Set(PrimitiveShape.Capsule, CapsuleMesh.Build(0.5f, 2f, 12, 4), Vector3.Zero);
    }

    public Mesh this[PrimitiveShape shape] => _meshes[(int)shape];

    public Vector3 Offset(PrimitiveShape shape) => _offsets[(int)shape];

    private void Set(PrimitiveShape shape, Mesh mesh, Vector3 offset)
    {
        _meshes[(int)shape] = mesh;
        _offsets[(int)shape] = offset;
    }

    public void Dispose()
    {
        foreach (var m in _meshes) Raylib.UnloadMesh(m);
    }
}
