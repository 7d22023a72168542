using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Finds a control's neighbour: the one named for explicit navigation, or the best placed one in the step's direction.</summary>
/// <remarks>
/// Automatic navigation starts from the middle of the control's edge that faces the step and scores every other
/// control in front of it by how far ahead it is over its squared distance: near and straight ahead wins.
/// </remarks>
internal static class Navigator
{
    public static Selectable? Find(Selectable from, MoveDirection direction)
    {
        switch (from.Navigation)
        {
            case NavigationMode.None:
                return null;
            case NavigationMode.Explicit:
                var named = direction switch
                {
                    MoveDirection.Up => from.SelectOnUp,
                    MoveDirection.Down => from.SelectOnDown,
                    MoveDirection.Left => from.SelectOnLeft,
                    _ => from.SelectOnRight,
                };
                return named is { IsDestroyed: false, IsInteractable: true } ? named : null;
            case NavigationMode.Horizontal when direction is MoveDirection.Up or MoveDirection.Down:
            case NavigationMode.Vertical when direction is MoveDirection.Left or MoveDirection.Right:
                return null;
        }
        return Nearest(from, direction);
    }

    private static Selectable? Nearest(Selectable from, MoveDirection direction)
    {
        var canvas = from.Rect.Canvas;
        var d = Step(direction);
        var own = OnWindow(from);
        var origin = own.Center + d * own.Size / 2;
        Selectable? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var other in Selectable.All)
        {
            if (other == from || other.Navigation == NavigationMode.None || !other.IsInteractable || other.Rect.Canvas != canvas)
                continue;
            var v = OnWindow(other).Center - origin;
            var ahead = Vector2.Dot(v, d);
            if (ahead <= 0)
                continue;
            var score = ahead / v.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = other;
            }
        }
        return best;
    }

    // Canvases of different scales are compared in window pixels.
    private static CanvasRect OnWindow(Selectable s) => s.Rect.CanvasRect.Scaled(s.Rect.Canvas?.Scale ?? 1);

    private static Vector2 Step(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => new Vector2(0, -1),
        MoveDirection.Down => new Vector2(0, 1),
        MoveDirection.Left => new Vector2(-1, 0),
        _ => new Vector2(1, 0),
    };
}
