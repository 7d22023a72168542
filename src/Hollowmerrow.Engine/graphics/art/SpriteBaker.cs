/*
 * Turns a parsed sprite and a pose into a finished image. For each pose, Place drops the hidden
 * parts and pairs the remaining shapes with their part's transform, NewCanvas sizes a canvas
 * around them, and BakeFrame paints them in list order. The finishing passes need the complete
 * canvas, so they run after the last shape, and the rim and silhouette are made from the composed
 * image. A ramp missing from the palette stops the bake with an ArtFormatException.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Bakes parsed sprites into finished frames: pose, rasterise, shade, clean up, darken contacts, outline.</summary>
public sealed class SpriteBaker(Palette palette)
{
    /// <summary>Tone of a pose's warning rim in its ramp.</summary>
    public const int RimTone = 4;

    private const int CanvasPadding = FrameFinisher.Margin + 1;

    public Palette Palette { get; } = palette;

    /// <summary>A frame for every pose, or one rest frame for a sprite without poses.</summary>
    public BakedSprite Bake(SpriteDefinition sprite) =>
        new(sprite.Name, [.. FramesOf(sprite).Select(p => BakeFrame(sprite, p))]);

    /// <summary>The poses <see cref="Bake"/> makes frames of, in order.</summary>
    public static IReadOnlyList<SpritePose> FramesOf(SpriteDefinition sprite) =>
        sprite.Poses.Count > 0 ? sprite.Poses : [SpritePose.Rest];

    public BakedFrame BakeFrame(SpriteDefinition sprite, SpritePose pose)
    {
        var placed = Place(sprite, pose);
        var canvas = NewCanvas(placed);
        var layer = 0;
        foreach (var (part, xf, shape, geometry) in placed)
        {
            // The counter rises before painting, so a shape that starts a layer is itself in the
            // new one.
            if (shape.Options.StartsLayer)
                layer++;
            if (shape.Options.NoContour)
                canvas.SoftLayers.Add(layer);
            if (shape.Kind == ShapeKind.Grid)
                GridStamp.Paint(canvas, shape, xf, part, [.. shape.Materials.Select(m => Ramp(sprite, m, shape))], Palette.Glint, layer);
            else
                ShapePainter.Paint(canvas, shape, geometry!, xf, Ramp(sprite, shape.Material, shape), layer);
        }
        FrameFinisher.CleanLonePixels(canvas);
        FrameFinisher.DarkenOccluded(canvas);
        var image = FrameFinisher.Compose(canvas, Palette, out var originX, out var originY);
        // The rim's name goes straight to the palette, not through sprite.Ramp, so a variant's
        // swaps leave it unchanged.
        if (pose.RimRamp is { } rim)
            image = FrameEffects.WithRim(image, RampOrThrow(rim, sprite.File, pose.Line)[RimTone]);
        return new BakedFrame(pose.Name, image, originX, originY, FrameEffects.Silhouette(image, Rgba.White));
    }

    private static List<PlacedShape> Place(SpriteDefinition sprite, SpritePose pose)
    {
        var transforms = new Dictionary<string, Affine>(StringComparer.Ordinal);
        var placed = new List<PlacedShape>();
        foreach (var part in sprite.Parts)
        {
            if (!sprite.Shows(pose, part))
                continue;
            var xf = Transform(sprite, pose, part, transforms);
            foreach (var shape in part.Shapes)
                placed.Add(new PlacedShape(part, xf, shape, shape.Kind == ShapeKind.Grid ? null : ShapeGeometry.For(shape)));
        }
        return placed;
    }

    /// <summary>
    /// Resolves the parent's transform first, up to the root, and stores results in known so that
    /// siblings reuse them. Visibility plays no part here, which is why a hidden part still moves
    /// its children. The recursion ends because SpriteBuilder.Build rejects missing parents and
    /// loops.
    /// </summary>
    private static Affine Transform(SpriteDefinition sprite, SpritePose pose, SpritePart part, Dictionary<string, Affine> known)
    {
        if (known.TryGetValue(part.Name, out var xf))
            return xf;
        var own = Affine.Pose(part.PivotX, part.PivotY, pose.For(part.Name));
        xf = part.Parent == null ? own : Transform(sprite, pose, sprite.Part(part.Parent)!, known).Then(own);
        known[part.Name] = xf;
        return xf;
    }

    private static BakeCanvas NewCanvas(List<PlacedShape> placed)
    {
        // Starting from 0 keeps the sprite's origin inside the canvas even when the shapes all lie
        // to one side of it.
        int left = 0, top = 0, right = 0, bottom = 0;
        foreach (var shape in placed)
        {
            var (l, t, r, b) = shape.Bounds();
            left = Math.Min(left, l);
            top = Math.Min(top, t);
            right = Math.Max(right, r);
            bottom = Math.Max(bottom, b);
        }
        // The bounds are inclusive, hence the + 1: left -3 and right 4 span 8 pixels before
        // padding.
        return new BakeCanvas(left - CanvasPadding, top - CanvasPadding, right - left + 1 + 2 * CanvasPadding, bottom - top + 1 + 2 * CanvasPadding);
    }

    private ColourRamp Ramp(SpriteDefinition sprite, string material, SpriteShape shape) =>
        RampOrThrow(sprite.Ramp(material), sprite.File, shape.Line);

    private ColourRamp RampOrThrow(string name, string file, int line) =>
        Palette.TryGet(name, out var ramp) ? ramp : throw new ArtFormatException(file, line, $"the palette has no ramp '{name}'");
}
