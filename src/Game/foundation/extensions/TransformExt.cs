/*
 * Resets transforms, collects or destroys their children, and turns them towards or away from a
 * target. The overloads that take a Transform or scene object read its position once, so a target
 * that moves later is not followed. Rotations are worked out from world positions with +Y as up.
 */
namespace VantrelExtensionMethods;

public static class TransformExt
{
    public static bool HasComponent<T>(this Transform t) where T : class => t.SceneObject.GetComponent<T>() != null;

    /// <summary>
    /// Position and rotation are world values but the scale is local, so a scaled parent still
    /// affects the final size.
    /// </summary>
    public static void ResetTransform(this Transform t)
    {
        t.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        t.LocalScale = Vector3.One;
    }

    public static void ResetLocalTransform(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Holds direct children only, in a new list that stays steady while the caller reparents them.
    /// </summary>
    public static List<Transform> GetAllChildren(this Transform t)
    {
        var children = new List<Transform>(t.ChildCount);
        for (int i = 0; i < t.ChildCount; i++) children.Add(t.GetChild(i));
        return children;
    }

    public static void DestroyChildren(this Transform transform)
    {
        // Walks down from the last index, so a child that leaves at once does not shift those
        // still to come.
        for (int i = transform.ChildCount - 1; i >= 0; i--) transform.GetChild(i).SceneObject.Destroy();
    }

    public static void LookTo(this Transform t, SceneObject target) => t.LookAt(target.Transform.Position);

    public static Quaternion GetLookAtRotation(this Transform self, Vector3 target) =>
        MathX.LookRotation(target - self.Position, Vector3.UnitY);

    public static Quaternion GetLookAtRotation(this Transform self, Transform target) => self.GetLookAtRotation(target.Position);

    /// <summary>
    /// The direction runs from target to self: self at z 5 and target at z 2 give +3 along Z.
    /// </summary>
    public static Quaternion GetLookAwayFromRotation(this Transform self, Vector3 target) =>
        MathX.LookRotation(self.Position - target, Vector3.UnitY);

    public static Quaternion GetLookAwayFromRotation(this Transform self, Transform target) => self.GetLookAwayFromRotation(target.Position);

    public static void LookAwayFrom(this Transform self, Vector3 target) => self.Rotation = self.GetLookAwayFromRotation(target);

    public static void LookAwayFrom(this Transform self, Transform target) => self.LookAwayFrom(target.Position);
}
