namespace Hollowmerrow.Engine.Graphics;

/// <summary>The wipe as it stands this frame.</summary>
public readonly record struct WipeFrame(Image Mask, float Cutoff, Rgba Color);
