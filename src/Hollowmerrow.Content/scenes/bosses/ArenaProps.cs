/*
 * Builds a torch as one scene object carrying both its picture and its light, so moving or
 * removing that object affects both together.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>The furnishings of a boss room: its torches.</summary>
public static class ArenaProps
{
    /// <summary>
    /// The f suffix keeps the division fractional, giving 3.25; whole-number division would cut it
    /// to 3.
    /// </summary>
    public const float TorchRadius = 104 / 32f;
    public static readonly Vector3 TorchLight = new(0.8f, 0.42f, -0.05f);
    public static readonly Rgba TorchGlow = new(60, 26, 0);
    /// <summary>
    /// Measured from the torch's position: one placed at y = 2 is lit from y = 3.1.
    /// </summary>
    public static readonly Vector2 TorchFlame = new(0, 1.1f);

    public static void Torch(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("torch");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose("torch", art.Sprites["torch"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = TorchRadius, Color = TorchLight, Glow = TorchGlow, Offset = TorchFlame });
    }
}
