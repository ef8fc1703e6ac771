namespace Engine.Physics2D;

/// <summary>How many of the physics library's contacts join a collider pair, and what kind the pair's touch is.</summary>
internal struct PairState
{
    public int Count;
    public bool IsTrigger;
}
