using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Draws a sprite at its object's drawn position: tinted, flipped, layered, tiled, flashing.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; its alpha fades the sprite.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Mirror about the pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The area a tiled sprite covers, in world units, placed by the sprite's pivot.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The colour of the hit flash.</summary>
    public Rgba FlashColor { get; set; } = Rgba.White;

    /// <summary>How far the sprite is turned into its flash colour: 0 not at all, 1 wholly.</summary>
    public float FlashAmount { get; set; }

    /// <summary>False hides the sprite without switching the component off.</summary>
    public bool Visible { get; set; } = true;

    public Lighting Lighting { get; set; } = Lighting.Sprite;

    /// <summary>Kept on the grid of art pixels; off for things that should glide (a rotating blade).</summary>
    public bool SnapToPixels { get; set; } = true;

    /// <summary>The sprite's world bounds as drawn (left, bottom, right, top); all zero when nothing is drawn.</summary>
    public (float MinX, float MinY, float MaxX, float MaxY) Bounds
    {
        get
        {
            if (Sprite == null)
                return default;
            var quad = SpriteQuads.Template(this, Sprite);
            if (DrawMode == SpriteDrawMode.Simple)
                return quad.Bounds();
            var area = SpriteQuads.TiledArea(Sprite, Size);
            quad.Source = new PixelRect(0, 0, area.Width, area.Height);
            quad.Origin = SpriteQuads.TiledPivot(Sprite, area);
            return quad.Bounds();
        }
    }

    void IWorldDrawable.Draw(WorldPass pass)
    {
        if (!Visible || Sprite == null || Color.A == 0)
            return;
        SpriteQuads.Emit(this, Sprite, pass);
    }

    protected override void OnEnable() => WorldDrawables.Add(this);

    protected override void OnDisable() => WorldDrawables.Remove(this);
}
