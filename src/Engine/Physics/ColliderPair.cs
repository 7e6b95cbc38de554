namespace TomAndLea.Engine.Physics;

/// <summary>Two colliders by creation order, lower first: the key of a contact.</summary>
internal readonly record struct ColliderPair(long Low, long High)
{
    public bool Involves(long order) => Low == order || High == order;
}
