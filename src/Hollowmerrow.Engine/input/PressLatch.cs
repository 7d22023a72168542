namespace Hollowmerrow.Engine.Input;

/// <summary>Presses (or releases) waiting for one reader, handed out one per frame or one per physics step.</summary>
/// <remarks>So a tap that goes down and up within one frame, or within a frame without physics steps, is still seen once.</remarks>
internal struct PressLatch
{
    /// <summary>A burst of presses while nobody reads (say, a frame without steps) is kept only this deep.</summary>
    public const int MaxWaiting = 4;

    private int waiting;

    /// <summary>Whether the current reader's turn holds a press.</summary>
    public bool Now { get; private set; }

    public void Add() => waiting = Math.Min(waiting + 1, MaxWaiting);

    /// <summary>Starts the reader's next turn: takes one waiting press, if any.</summary>
    public void Advance()
    {
        Now = waiting > 0;
        if (Now)
            waiting--;
    }

    /// <summary>Keeps at most <paramref name="max"/> presses waiting.</summary>
    public void Trim(int max) => waiting = Math.Min(waiting, max);

    public void Clear()
    {
        waiting = 0;
        Now = false;
    }
}
