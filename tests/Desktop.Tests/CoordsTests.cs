/*
 * Checks the Coords conversions from engine space to the mirrored space used for drawing. Each
 * test computes a result in engine space and mirrors it, then mirrors the inputs and computes
 * again, and expects both to meet within 1e-4.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine;

namespace Desktop.Tests;

public class CoordsTests
{
    public static TheoryData<Vector3, Vector3> Rotations() => new()
    {
        { new Vector3(90, 0, 0), MathX.Up },
        { new Vector3(0, 90, 0), MathX.Forward },
        { new Vector3(0, 0, 90), MathX.Right },
        { new Vector3(30, -50, 20), new Vector3(0.3f, -0.2f, 0.9f) },
    };

    // Mirroring must commute with rotating: turning then mirroring equals mirroring then turning.
    [Theory]
    [MemberData(nameof(Rotations))]
    public void MirroredRotationTurnsMirroredVectorsAlike(Vector3 euler, Vector3 v)
    {
        var q = MathX.Euler(euler);
        var expected = Coords.Direction(Vector3.Transform(v, q));
        var actual = Vector3.Transform(Coords.Direction(v), Coords.Rotation(q));
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");
    }

    [Fact]
    public void ModelMatrixPlacesMeshPointsWhereTheEngineWouldMirrored()
    {
        var q = MathX.Euler(10, 40, -25);
        var pos = new Vector3(1, 2, 3);
        var scale = new Vector3(2, 0.5f, 1.5f);
        var local = new Vector3(0.5f, -0.5f, 0.5f);
        // The expected point is worked out by hand in the order scale, rotate, move; local * scale
        // is (1, -0.25, 0.75). Another order would give another point, since the scale is uneven
        // and the position is not zero.
        var engine = pos + Vector3.Transform(local * scale, q);
        // Raylib multiplies column vectors: transpose back to apply with System.Numerics.
        var m = Matrix4x4.Transpose(Coords.Model(pos, q, scale, Vector3.Zero));
        var raylib = Vector3.Transform(Coords.Point(local), m);
        Assert.True(Vector3.Distance(Coords.Point(engine), raylib) < 1e-4f);
    }
}
