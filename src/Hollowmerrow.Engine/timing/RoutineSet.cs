/*
 * Keeps one component's routines so that StopAll can end them together; Add first drops ended
 * ones, which keeps the list short.
 */
namespace Hollowmerrow.Engine;

/// <summary>The routines one component has started.</summary>
internal sealed class RoutineSet
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine)
    {
        routines.RemoveAll(r => !r.IsRunning);
        routines.Add(routine);
        Runtime.Schedule(routine);
    }

    public void StopAll()
    {
        foreach (var r in routines)
            r.Finish();
        routines.Clear();
    }
}
