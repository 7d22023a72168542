using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A point light: adds its colour to the ambient light of scenery within its radius, and may glow.</summary>
public sealed class Light2D : Component, IWorldDrawable
{
    /// <summary>Reach in world units.</summary>
    public float Radius { get; set; } = 3f;

    /// <summary>Added light per channel at full strength; a negative channel takes light away (a torch dims blue).</summary>
    public Vector3 Color { get; set; } = new(0.5f, 0.5f, 0.5f);

    public float Intensity { get; set; } = 1f;

    /// <summary>The colour added over the picture at the light's centre (0..255 per channel); transparent for none.</summary>
    public Rgba Glow { get; set; } = Rgba.Transparent;

    /// <summary>The layer the glow is added at: over what lies behind it, under what stands in front.</summary>
    public int GlowLayer { get; set; } = SortingLayers.Glow;

    public int GlowOrder { get; set; }

    /// <summary>Where the light stands relative to its object.</summary>
    public Vector2 Offset { get; set; }

    void IWorldDrawable.Draw(WorldPass pass)
    {
        if (Radius <= 0 || Intensity <= 0)
            return;
        var position = Transform.DrawPosition + Offset;
        pass.AddLight(new LightItem(position, Radius, Color * Intensity));
        if (Glow.A == 0)
            return;
        var image = LightFalloff.GlowImage;
        var scale = 2 * Radius / image.Width;
        pass.Add(new WorldQuad
        {
            Texture = image,
            Source = PixelRect.Of(image),
            Position = position,
            Origin = new Vector2(image.Width, image.Height) / 2,
            Scale = new Vector2(scale),
            Tint = Scaled(Glow, Math.Min(Intensity, 1f)),
            Lighting = Lighting.Unlit,
            Blend = QuadBlend.Additive,
            Layer = GlowLayer,
            Order = GlowOrder,
        });
    }

    // A dimmed light glows less; a brightened one glows no more than its glow colour.
    private static Rgba Scaled(Rgba c, float f) =>
        f >= 1 ? c : new Rgba((byte)MathF.Round(c.R * f), (byte)MathF.Round(c.G * f), (byte)MathF.Round(c.B * f), c.A);

    protected override void OnEnable() => WorldDrawables.Add(this);

    protected override void OnDisable() => WorldDrawables.Remove(this);
}
