namespace Hollowmerrow.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the object's origin plus <see cref="Collider.Offset"/>.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Set(ref radius, Math.Max(0f, value), PropertyChange.Shape);
    }

    internal override void BuildPieces(List<ShapePiece> into) => into.Add(ShapePiece.Circle(ToBodyFrame(Offset), radius * UniformScale));
}
