namespace Hollowmerrow.Engine.Graphics;

/// <summary>A full-screen cover that grows over the picture as its cut-off rises from 0 (clear) to 1 (covered).</summary>
/// <remarks>A pixel is covered where the mask's alpha, read as 0..1, lies below the cut-off.</remarks>
public sealed class Wipe
{
    private float cutoff;

    public Wipe(Image mask) => Mask = mask;

    /// <summary>The gradient in alpha that decides which pixels are covered first (stretched over the screen).</summary>
    public Image Mask { get; set; }

    /// <summary>0 shows the picture, 1 hides it wholly.</summary>
    public float Cutoff
    {
        get => cutoff;
        set => cutoff = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>The colour of the cover.</summary>
    public Rgba Color { get; set; } = Rgba.Black;
}
