using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A wooden sign in a tutorial room, with what it teaches written over it beside the keys (or pad buttons) in use now.</summary>
public static class SignTemplate
{
    public const float TextHeight = 1.6f;
    public const int SortOrder = 5;
    public static readonly Vector2 PlateSize = new(200, 30);

    public static SceneObject Build(GameArt art, Vector2 at, string termKey, params string[] actions)
    {
        var sign = new SceneObject("sign");
        sign.Transform.Position = at;
        sign.Add(new SpriteRenderer { Sprite = art.Pose("sign", art.Sprites["sign"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Scenery });
        var canvas = new SceneObject("sign canvas", sign.Transform);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        var plate = new SceneObject("plate", canvas.Transform).Add(new UIRect());
        plate.Place(UIAlignment.TopLeft, Vector2.Zero, PlateSize);
        plate.Pivot = new Vector2(0.5f, 1);
        plate.Object.Add(new UIWorldFollower { Target = sign.Transform, WorldOffset = new Vector2(0, TextHeight) });
        plate.Object.Add(new UIImage { Color = art.Palette.Ink.WithAlpha(150), RaycastTarget = false });
        var keys = new SceneObject("keys", plate.Transform).Add(new UIRect());
        keys.Place(UIAlignment.Top, new Vector2(0, 2), new Vector2(PlateSize.X, MenuParts.HintRowHeight));
        keys.Object.Add(new RowLayout { Spacing = 4, ChildAlignment = UIAlignment.Center, ControlChildWidth = true, ControlChildHeight = true });
        foreach (var action in actions)
            MenuParts.Hint(keys.Transform, action, "");
        MenuParts.Label(plate.Transform, "text", termKey, UIAlignment.Bottom, new Vector2(0, -2), new Vector2(PlateSize.X - 8, 14));
        return sign;
    }
}
