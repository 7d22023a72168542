using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A picture (a region of an image), a nine-sliced frame, a filling bar, or a flat tinted panel when it has no picture.</summary>
public sealed class UIImage : UIGraphic, ILayoutContent
{
    private float fillAmount = 1;
    private Image? image;
    private Sprite? sprite;

    public Image? Image
    {
        get => image;
        set
        {
            image = value;
            sprite = null;
        }
    }

    /// <summary>The pixels of <see cref="Image"/> shown; empty for the whole image.</summary>
    public PixelRect Region { get; set; }

    /// <summary>Shows a sprite's region of its image (its pivot does not matter here).</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            Image = value?.Image;
            Region = value?.Region ?? default;
            sprite = value;
        }
    }

    public UIImageKind Kind { get; set; } = UIImageKind.Simple;

    /// <summary>Fits the picture inside the rectangle with its proportions kept, centred (simple images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The frame of a sliced image, in source pixels.</summary>
    public PixelBorder Border { get; set; }

    /// <summary>Canvas units that one source pixel of a sliced image's frame takes.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The shown part of a filled image, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    public bool FlipX { get; set; }

    public PixelRect SourceRect => Image == null ? new PixelRect(0, 0, 1, 1) : Region.IsEmpty ? PixelRect.Of(Image) : Region;

    /// <summary>The picture's own size in source pixels (one canvas unit each); a layout asks for this.</summary>
    public Vector2 NativeSize => Image == null ? Vector2.Zero : new Vector2(SourceRect.Width, SourceRect.Height);

    public Vector2 PreferredSize => NativeSize;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize() => Rect.SizeDelta = NativeSize;

    public override void Draw(UIDrawContext context)
    {
        var target = Rect.CanvasRect;
        switch (Kind)
        {
            case UIImageKind.Sliced when !Border.IsEmpty && Image != null:
                Span<(PixelRect Source, CanvasRect Destination)> pieces = stackalloc (PixelRect, CanvasRect)[NineSlice.MaxPieces];
                var count = NineSlice.Pieces(SourceRect, Border, target, pieces, BorderScale);
                foreach (var (source, destination) in pieces[..count])
                    context.Quad(Image, source, destination, DrawColor);
                break;
            case UIImageKind.Filled:
                var (src, dest) = Filled(SourceRect, target);
                context.Quad(Image, src, dest, DrawColor, FlipX);
                break;
            default:
                context.Quad(Image, SourceRect, PreserveAspect ? Fitted(target) : target, DrawColor, FlipX);
                break;
        }
    }

    /// <summary>The part of the source and of the rectangle a fill shows; an image is cut at whole source pixels.</summary>
    public (PixelRect Source, CanvasRect Destination) Filled(PixelRect source, CanvasRect target)
    {
        var horizontal = FillOrigin is FillOrigin.Left or FillOrigin.Right;
        var sourceLength = horizontal ? source.Width : source.Height;
        var shownPixels = Image == null ? sourceLength : (int)MathF.Round(sourceLength * fillAmount);
        var shown = Image == null ? fillAmount : (float)shownPixels / sourceLength;
        var cut = sourceLength - shownPixels;
        return FillOrigin switch
        {
            FillOrigin.Left => (source with { Width = shownPixels }, target with { Width = target.Width * shown }),
            FillOrigin.Right => (source with { X = source.X + cut, Width = shownPixels }, target with { X = target.Right - target.Width * shown, Width = target.Width * shown }),
            FillOrigin.Top => (source with { Height = shownPixels }, target with { Height = target.Height * shown }),
            _ => (source with { Y = source.Y + cut, Height = shownPixels }, target with { Y = target.Bottom - target.Height * shown, Height = target.Height * shown }),
        };
    }

    private CanvasRect Fitted(CanvasRect target)
    {
        var native = NativeSize;
        if (native.X <= 0 || native.Y <= 0 || target.IsEmpty)
            return target;
        var k = MathF.Min(target.Width / native.X, target.Height / native.Y);
        var size = native * k;
        return new CanvasRect(target.X + (target.Width - size.X) / 2, target.Y + (target.Height - size.Y) / 2, size.X, size.Y);
    }
}
