namespace Hollowmerrow.Engine.Graphics;

/// <summary>One letter's bake at a half-step scale: its own pixels and its outline ring, in the bake's atlas.</summary>
internal readonly record struct BakedLetter(PixelRect Ink, PixelRect Ring);
