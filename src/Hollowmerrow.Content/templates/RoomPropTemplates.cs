using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>The props a dungeon room is furnished with until their working objects stand: a lit torch, a chest and a mine cart.</summary>
public static class RoomPropTemplates
{
    /// <summary>The torch's light: warm, reaching 104 pixels, with a glow around the flame.</summary>
    public const float TorchRadius = 104 / 32f;
    public static readonly Vector3 TorchColour = new(0.8f, 0.42f, -0.05f);
    public static readonly Rgba TorchGlow = new(60, 26, 0);
    public static readonly Vector2 FlameHeight = new(0, 1.1f);

    public static SceneObject Torch(GameArt art)
    {
        var obj = Prop(art, "torch", Lighting.Unlit);
        obj.Add(new Light2D { Radius = TorchRadius, Color = TorchColour, Glow = TorchGlow, Offset = FlameHeight });
        return obj;
    }

    public static SceneObject Chest(GameArt art) => Prop(art, "chest", Lighting.Sprite);

    public static SceneObject Cart(GameArt art) => Prop(art, "cart", Lighting.Sprite);

    private static SceneObject Prop(GameArt art, string name, Lighting lighting)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Objects };
        obj.Add(new SpriteRenderer { Sprite = art.Pose(name, art.Sprites[name].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = lighting });
        return obj;
    }
}
