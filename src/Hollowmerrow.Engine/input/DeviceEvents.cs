namespace Hollowmerrow.Engine.Input;

/// <summary>The queue between the window and the input system: the window adds, the frame's first stage takes.</summary>
public static class DeviceEvents
{
    private static readonly List<DeviceEvent> Queue = [];
    private static readonly List<DeviceEvent> Taken = [];

    public static void Add(DeviceEvent e) => Queue.Add(e);

    /// <summary>Every event since the last call, oldest first. The list is reused: read it before the next call.</summary>
    public static IReadOnlyList<DeviceEvent> TakeAll()
    {
        Taken.Clear();
        Taken.AddRange(Queue);
        Queue.Clear();
        return Taken;
    }

    public static void Clear()
    {
        Queue.Clear();
        Taken.Clear();
    }
}
