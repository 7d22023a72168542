namespace Hollowmerrow.Content.Definitions;

/// <summary>The small living light that keeps a floor's torch company.</summary>
public enum TorchCompanion
{
    None,
    Glowcap,
    Glint,
}
