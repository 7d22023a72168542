using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine;

public class SpriteQuadTests : GraphicsTestBase
{
    private static readonly Sprite Hero = new(Picture(16, 32), new PixelRect(0, 0, 16, 32), new Vector2(8, 32), name: "hero");

    private static IReadOnlyList<WorldQuad> Frame()
    {
        GraphicsSystem.MakeFrame();
        return GraphicsSystem.LastFrame.World.Quads;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_a_flip_mirrors_it_about_the_pivot()
    {
        var plain = Place(Hero, new Vector2(2, 1));
        var (topLeft, _, bottomRight, _) = Frame()[0].Corners();
        AssertNear(new Vector2(2 - 0.25f, 2), topLeft);
        AssertNear(new Vector2(2 + 0.25f, 1), bottomRight);

        plain.FlipX = true;
        (topLeft, _, bottomRight, _) = Frame()[0].Corners();
        // The image's left edge is now on the right; the feet stay where they were.
        AssertNear(new Vector2(2 + 0.25f, 2), topLeft);
        AssertNear(new Vector2(2 - 0.25f, 1), bottomRight);

        plain.FlipX = false;
        plain.FlipY = true;
        (topLeft, _, _, _) = Frame()[0].Corners();
        AssertNear(new Vector2(2 - 0.25f, 0), topLeft);
    }

    [Fact]
    public void A_sprite_follows_its_object_s_drawn_position_rotation_and_scale()
    {
        var renderer = Place(Hero, new Vector2(4, 4));
        renderer.Transform.DrawOffset = new Vector2(-0.5f, 0.25f); // where the physics layer smooths it to
        renderer.Transform.LocalRotation = 90;
        renderer.Transform.LocalScale = new Vector2(2, 1);

        var quad = Frame()[0];
        Assert.Equal(new Vector2(3.5f, 4.25f), quad.Position);
        // Turned a quarter left: the head (top of the image) points to the world's left.
        AssertNear(new Vector2(3.5f - 1, 4.25f), quad.ToWorld(8, 0));
        AssertNear(new Vector2(3.5f, 4.25f - 0.5f), quad.ToWorld(0, 32));
    }

    [Fact]
    public void A_tiled_sprite_repeats_from_its_bottom_left_and_cuts_the_last_row_and_column()
    {
        var plank = new Sprite(Picture(64, 64), new PixelRect(16, 8, 32, 16), new Vector2(0, 16), name: "plank");
        var renderer = Place(plank, new Vector2(1, 1), r =>
        {
            r.DrawMode = SpriteDrawMode.Tiled;
            r.Size = new Vector2(2.5f, 0.75f); // 80 x 24 pixels: 2.5 tiles across, 1.5 up
        });

        var quads = Frame();
        Assert.Equal(6, quads.Count);
        // Bottom row: whole tiles from the pivot at the bottom-left, then half a tile.
        Assert.Equal([new(16, 8, 32, 16), new(16, 8, 32, 16), new(16, 8, 16, 16)], quads.Take(3).Select(q => q.Source));
        AssertNear(new Vector2(1, 1.5f), quads[0].ToWorld(16, 8));
        AssertNear(new Vector2(2, 1.5f), quads[1].ToWorld(16, 8));
        AssertNear(new Vector2(3.5f, 1), quads[2].ToWorld(32, 24));
        // Top row: only the lower half of the tile shows, meeting the row below.
        Assert.Equal(new PixelRect(16, 16, 32, 8), quads[3].Source);
        AssertNear(new Vector2(1, 1.75f), quads[3].ToWorld(16, 16));
        AssertNear(new Vector2(2, 1.5f), quads[3].ToWorld(48, 24));

        // Flipped, the whole strip mirrors about the pivot: the cut column ends up at the far left.
        renderer.FlipX = true;
        quads = Frame();
        AssertNear(new Vector2(-1.5f, 1), quads[2].ToWorld(32, 24));
        Assert.Equal((-1.5f, 1f, 1f, 1.75f), renderer.Bounds);
    }

    [Fact]
    public void Quads_are_sorted_by_layer_then_order_and_otherwise_keep_the_order_they_were_enabled_in()
    {
        var a = Place(Hero, Vector2.Zero, r => (r.SortingLayer, r.SortingOrder) = (SortingLayers.Characters, 0));
        var b = Place(Hero, Vector2.Zero, r => (r.SortingLayer, r.SortingOrder) = (SortingLayers.Terrain, 5));
        var c = Place(Hero, Vector2.Zero, r => (r.SortingLayer, r.SortingOrder) = (SortingLayers.Characters, -1));
        var d = Place(Hero, Vector2.Zero, r => (r.SortingLayer, r.SortingOrder) = (SortingLayers.Characters, 0));
        var e = Place(Hero, Vector2.Zero, r => (r.SortingLayer, r.SortingOrder) = (SortingLayers.Terrain, 5));
        foreach (var (r, i) in new[] { a, b, c, d, e }.Select((r, i) => (r, i)))
            r.Color = new Rgba((byte)i, 0, 0);

        Assert.Equal([1, 4, 2, 0, 3], Frame().Select(q => (int)q.Tint.R));

        // Hidden, switched off or destroyed sprites are not drawn; off-screen ones are left out.
        b.Visible = false;
        c.Enabled = false;
        d.Object.Destroy();
        e.Transform.Position = new Vector2(40, 0);
        Assert.Equal([0], Frame().Select(q => (int)q.Tint.R));
        Assert.Equal(1, GraphicsSystem.LastFrame.World.Culled);
    }

    [Fact]
    public void A_flash_and_a_tint_travel_with_the_quad()
    {
        var silhouette = new Image(16, 32);
        var flashing = new Sprite(Hero.Image, Hero.Region, Hero.Pivot, silhouette: silhouette);
        Place(flashing, Vector2.Zero, r =>
        {
            r.FlashColor = new Rgba(255, 40, 40);
            r.FlashAmount = 3; // more than full is full
            r.Color = Rgba.White.WithAlpha(128);
            r.Lighting = Lighting.Scenery;
        });

        var quad = Frame()[0];
        Assert.Equal((new Rgba(255, 40, 40), 1f, 128, Lighting.Scenery), (quad.FlashColor, quad.FlashAmount, (int)quad.Tint.A, quad.Lighting));
        Assert.Same(silhouette, quad.Silhouette);
    }
}
