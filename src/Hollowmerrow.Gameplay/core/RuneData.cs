using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A rune's definition: its effect strength, limit and colour.</summary>
public sealed class RuneData
{
    public Rune runeType;
    public string icon = "";
    public string runeName = "";
    public float modifier;
    public float limit = 20;
    public Rgba color = new(0, 255, 0);
}
