namespace Engine.Physics;

/// <summary>
/// A touching pair, lower collider id first, with the colliders' serials when it was seen.
/// As an event, <see cref="Enter"/> tells a beginning from an end.
/// </summary>
internal struct Contact
{
    public Collider A, B;
    public int SerialA, SerialB;
    public bool Enter;

    public Contact(Collider a, Collider b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        A = a; B = b;
        SerialA = a.serial; SerialB = b.serial;
        Enter = false;
    }

    /// <summary>Orders pairs by their lower collider id, then the higher.</summary>
    public static int Compare(in Contact x, in Contact y)
    {
        int c = x.A.Id.CompareTo(y.A.Id);
        return c != 0 ? c : x.B.Id.CompareTo(y.B.Id);
    }

    /// <summary>Whether both colliders are still in the life this contact was seen in.</summary>
    public readonly bool StillCurrent => A.IsActive && B.IsActive && A.Serial == SerialA && B.Serial == SerialB;
}
