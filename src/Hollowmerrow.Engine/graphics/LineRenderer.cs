using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A strip of straight segments of one colour and width through a list of points (ropes, aim lines).</summary>
public sealed class LineRenderer : Component, IWorldDrawable
{
    public List<Vector2> Points { get; set; } = [];

    /// <summary>Points are world positions; otherwise they are relative to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 1f / Sprite.DefaultPixelsPerUnit;

    public Rgba Color { get; set; } = Rgba.White;

    public int SortingLayer { get; set; } = SortingLayers.Effects;

    public int SortingOrder { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Unlit;

    void IWorldDrawable.Draw(WorldPass pass)
    {
        if (Points.Count < 2 || Width <= 0 || Color.A == 0)
            return;
        var offset = Transform.DrawPosition - Transform.Position;
        var from = Place(Points[0]) + offset;
        for (var i = 1; i < Points.Count; i++)
        {
            var to = Place(Points[i]) + offset;
            var d = to - from;
            var length = d.Length();
            if (length > 0)
            {
                // Each segment runs half a width past its ends so the joints close.
                pass.Add(new WorldQuad
                {
                    Source = new PixelRect(0, 0, 1, 1),
                    Position = from,
                    Origin = new Vector2(Width / 2 / (length + Width), 0.5f),
                    Scale = new Vector2(length + Width, Width),
                    Rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI),
                    Tint = Color,
                    Lighting = Lighting,
                    Layer = SortingLayer,
                    Order = SortingOrder,
                });
            }
            from = to;
        }
    }

    private Vector2 Place(Vector2 point) => UseWorldSpace ? point : Transform.TransformPoint(point);

    protected override void OnEnable() => WorldDrawables.Add(this);

    protected override void OnDisable() => WorldDrawables.Remove(this);
}
