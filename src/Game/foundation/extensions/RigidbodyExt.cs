/*
 * Rewrites a rigidbody's velocity, kinematic flag or constraints in one call. The velocity helpers
 * go through Vector3Ext.Normalized, so a near-zero direction or velocity ends as zero velocity,
 * not NaN.
 */
namespace VantrelExtensionMethods;

public static class RigidbodyExt
{
    /// <summary>
    /// Keeps the speed: velocity (3, 0, 4) sent along +Y becomes (0, 5, 0).
    /// </summary>
    public static void ChangeDirection(this Rigidbody rb, Vector3 direction) =>
        rb.Velocity = Vector3Ext.Normalized(direction) * rb.Velocity.Length();

    public static void NormalizeVelocity(this Rigidbody rb, float magnitude) =>
        rb.Velocity = Vector3Ext.Normalized(rb.Velocity) * magnitude;

    public static void Freeze(this Rigidbody rb)
    {
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
        rb.IsKinematic = true;
    }

    public static void FreezeAllConstraints(this Rigidbody rb) => rb.Constraints = RigidbodyConstraints.FreezeAll;

    // The complement of freeze-all clears all six freeze flags.
    public static void TurnOnAndOffConstraints(this Rigidbody rb) => rb.Constraints = ~RigidbodyConstraints.FreezeAll;
}
