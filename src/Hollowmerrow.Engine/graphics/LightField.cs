using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The light at a point: ambient plus every lamp's banded share, capped; and the narrower band sprites get.</summary>
public static class LightField
{
    /// <summary>Light on characters stays within these, so they read the same in the dark and by a torch.</summary>
    public const float SpriteMin = 0.92f;
    public const float SpriteMax = 1.05f;

    public static Vector3 At(Vector2 point, Vector3 ambient, IReadOnlyList<LightItem> lights, float cap)
    {
        var light = ambient;
        foreach (var lamp in lights)
        {
            var d = Vector2.Distance(point, lamp.Position);
            if (d < lamp.Radius)
                light += lamp.Color * LightFalloff.Banded(d, lamp.Radius);
        }
        return Vector3.Min(light, new Vector3(cap));
    }

    /// <summary>The light a sprite at <paramref name="point"/> gets: the scenery's, held within the sprite band.</summary>
    public static Vector3 OnSprite(Vector2 point, DrawList frame) =>
        Vector3.Clamp(At(point, frame.Ambient, frame.World.Lights, frame.LightCap), new Vector3(SpriteMin), new Vector3(SpriteMax));
}
