namespace QuorvaDrift.Engine.Physics;

/// <summary>Two colliders touching in the current step, lower id first.</summary>
internal readonly struct ContactPair
{
    public readonly Collider A;
    public readonly Collider B;

    public ContactPair(Collider a, Collider b)
    {
        A = a;
        B = b;
    }

    public static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
