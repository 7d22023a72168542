using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Engine.UI;

/// <summary>The input service's pointer events of the frame, less those of pointers on the on-screen controller.</summary>
public sealed class InputPointerFeed(InputSystem input) : IPointerFeed
{
    public InputSystem Input { get; } = input;

    public void TakePointerInputs(List<PointerInput> into)
    {
        foreach (var e in Input.Pointers.FrameEvents)
        {
            if (e.OnTouchController)
                continue;
            // Drags are worked out here from the moves, against the controls they start on.
            PointerPhase? phase = e.Kind switch
            {
                PointerEventKind.Down => PointerPhase.Down,
                PointerEventKind.Move => PointerPhase.Move,
                PointerEventKind.Up => PointerPhase.Up,
                _ => null,
            };
            if (phase is { } p)
                into.Add(new PointerInput(p, e.Pointer, e.Position));
        }
    }
}
