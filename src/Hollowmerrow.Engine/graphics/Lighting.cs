namespace Hollowmerrow.Engine.Graphics;

/// <summary>How the light of the scene falls on a drawn thing.</summary>
public enum Lighting
{
    /// <summary>Effects, text and anything that glows: drawn as they are.</summary>
    Unlit,

    /// <summary>Rock, walls and props: multiplied by ambient plus lights, up to the cap.</summary>
    Scenery,

    /// <summary>Characters and pickups: lit, but only within a narrow band so they stay readable.</summary>
    Sprite,
}
