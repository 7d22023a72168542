/*
 * Gives animation clips plain methods to call, each raising the signal of the same number, so
 * listeners need not know the animated object. The signals live as long as the component and have
 * no setter, so listeners are added to them and cannot swap them out.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Relays up to eight animation events of any animated object to listeners set by its template.</summary>
public sealed class AnimatorEventsCallback : Component
{
    public Signal event1 { get; } = new();
    public Signal event2 { get; } = new();
    public Signal event3 { get; } = new();
    public Signal event4 { get; } = new();
    public Signal event5 { get; } = new();
    public Signal event6 { get; } = new();
    public Signal event7 { get; } = new();
    public Signal event8 { get; } = new();

    public void Event1() => event1.Raise();

    public void Event2() => event2.Raise();

    public void Event3() => event3.Raise();

    public void Event4() => event4.Raise();

    public void Event5() => event5.Raise();

    public void Event6() => event6.Raise();

    public void Event7() => event7.Raise();

    public void Event8() => event8.Raise();
}
