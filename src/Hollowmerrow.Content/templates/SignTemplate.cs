using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A wooden sign in a tutorial room, with what it teaches written over it under the keys, pad buttons or
/// on-screen buttons in use now.</summary>
public static class SignTemplate
{
    /// <summary>The plate floats this high over the sign, clear of a stair's prompt on the same floor.</summary>
    public const float TextHeight = 2.2f;
    public const int SortOrder = 5;
    public const float Margin = 3;

    /// <summary>The plate's width; it is as tall as its words wrap to.</summary>
    public const float PlateWidth = 160;

    /// <summary>Written after an axis action, picks the key for one way along it: "AxisX-" is left, "AxisY-" down.</summary>
    public const char NegativeMark = '-';
    public const char PositiveMark = '+';

    public static SceneObject Build(GameArt art, Vector2 at, string termKey, params string[] actions)
    {
        var sign = new SceneObject("sign");
        sign.Transform.Position = at;
        sign.Add(new SpriteRenderer { Sprite = art.Pose("sign", art.Sprites["sign"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Scenery });
        var canvas = new SceneObject("sign canvas", sign.Transform);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        var plate = new SceneObject("plate", canvas.Transform).Add(new UIRect());
        plate.Place(UIAlignment.TopLeft, Vector2.Zero, new Vector2(PlateWidth, MenuParts.HintRowHeight));
        // Its foot is at the follower's point: taller words raise its top.
        plate.Pivot = new Vector2(0.5f, 1);
        plate.Object.Add(new ColumnLayout { Padding = RectPadding.All(Margin), Spacing = Margin, ChildAlignment = UIAlignment.Top, FitHeight = true });
        plate.Object.Add(new UIWorldFollower { Target = sign.Transform, WorldOffset = new Vector2(0, TextHeight) });
        plate.Object.Add(new UIImage { Color = art.Palette.Ink.WithAlpha(150), RaycastTarget = false });
        var keys = new SceneObject("keys", plate.Transform).Add(new UIRect());
        keys.Place(UIAlignment.Top, Vector2.Zero, new Vector2(PlateWidth - (Margin * 2), MenuParts.HintRowHeight));
        keys.Object.Add(new RowLayout { Spacing = 4, ChildAlignment = UIAlignment.Center, ControlChildWidth = true, ControlChildHeight = true });
        foreach (var action in actions)
        {
            var pole = action[^1] switch { NegativeMark => AxisPole.Negative, PositiveMark => AxisPole.Positive, _ => (AxisPole?)null };
            var hint = MenuParts.Hint(keys.Transform, pole == null ? action : action[..^1], "");
            hint.pole = pole;
            hint.showsTouchButtons = true;
        }
        var words = MenuParts.Label(plate.Transform, "text", termKey, UIAlignment.Top, Vector2.Zero, new Vector2(PlateWidth - (Margin * 2), MenuParts.HintRowHeight));
        words.LineSpacing = 1;
        words.Object.Add(new UISizeFitter { FitWidth = false });
        return sign;
    }
}
