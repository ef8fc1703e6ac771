/*
 * Orders the two colliders by id on construction, so (a, b) and (b, a) make equal keys with equal
 * hashes; equality compares references, and the hash uses the ids, which stay fixed for a
 * collider's life.
 */
namespace Engine.Physics2D;

/// <summary>An unordered pair of colliders, the key of the touch count between them.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private readonly Collider2D _first;
    private readonly Collider2D _second;

    public ColliderPair(Collider2D a, Collider2D b)
    {
        if (a.Id <= b.Id) { _first = a; _second = b; }
        else { _first = b; _second = a; }
    }

    public bool Equals(ColliderPair other) => ReferenceEquals(_first, other._first) && ReferenceEquals(_second, other._second);

    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);

    public override int GetHashCode() => HashCode.Combine(_first.Id, _second.Id);
}
