using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>One pointer report handed to the interface: the mouse is id 0, fingers 1 and up; positions in window pixels, rows down.</summary>
public readonly record struct PointerInput(PointerPhase Phase, int Id, Vector2 Window)
{
    public static PointerInput Down(int id, float x, float y) => new(PointerPhase.Down, id, new Vector2(x, y));

    public static PointerInput Move(int id, float x, float y) => new(PointerPhase.Move, id, new Vector2(x, y));

    public static PointerInput Up(int id, float x, float y) => new(PointerPhase.Up, id, new Vector2(x, y));
}
