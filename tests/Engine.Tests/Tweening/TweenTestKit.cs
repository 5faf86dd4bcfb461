using System.Numerics;

namespace Engine.Tests.Tweening;

/// <summary>Small helpers shared by the tween tests: a fresh world and 60 frames per second.</summary>
internal static class TweenTestKit
{
    public const float Frame = 1f / 60f;

    public static World NewWorld() => new(new WorldOptions { SaveToDisk = false });

    public static Transform Obj(string name, Vector3 position = default)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        return o.Transform;
    }

    /// <summary>Runs whole frames covering <paramref name="seconds"/>.</summary>
    public static void Seconds(this World w, float seconds) => w.Run((int)MathF.Round(seconds * 60f), Frame);
}
