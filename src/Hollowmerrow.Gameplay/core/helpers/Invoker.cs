using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>An argument-less callback run later by <see cref="Invoker"/>.</summary>
public delegate void Invokable();

/// <summary>Runs callbacks once after a delay in real seconds, so they also run while game time is stopped. One per scene, made on first use.</summary>
public sealed class Invoker : Component, IUpdate
{
    public const string ObjectName = "Invoker";

    /// <summary>A callback and the real time at which it runs.</summary>
    public readonly record struct InvokableItem(Invokable? func, float executeAtTime)
    {
        /// <summary>Due <paramref name="delay"/> real seconds from now (from the start, on the program's very first frame).</summary>
        public static InvokableItem After(Invokable? func, float delay) =>
            new(func, Time.Now == 0 ? delay : (float)Time.RealNow + delay);
    }

    private static Invoker? _instance;

    public float fRealTimeLastFrame;
    public float fRealDeltaTime;
    public List<InvokableItem> invokeList = [];
    public List<InvokableItem> invokeListPendingAddition = [];
    public List<InvokableItem> invokeListExecuted = [];

    static Invoker() => Runtime.Resetting += () => _instance = null;

    public static Invoker Instance
    {
        get
        {
            if (_instance.OrNull() == null)
                _instance = new SceneObject(ObjectName).Add(new Invoker());
            return _instance!;
        }
    }

    public static float RealDeltaTime => Instance.fRealDeltaTime;

    public static void InvokeDelayed(Invokable? func, float delay) =>
        Instance.invokeListPendingAddition.Add(InvokableItem.After(func, delay));

    public void Update()
    {
        var now = (float)Time.RealNow;
        fRealDeltaTime = now - fRealTimeLastFrame;
        fRealTimeLastFrame = now;
        invokeList.AddRange(invokeListPendingAddition);
        invokeListPendingAddition.Clear();
        foreach (var item in invokeList)
        {
            if (now < item.executeAtTime)
                continue;
            try
            {
                item.func?.Invoke();
            }
            catch (Exception e)
            {
                Log.Exception(e, "delayed call");
            }
            invokeListExecuted.Add(item);
        }
        foreach (var done in invokeListExecuted)
            invokeList.Remove(done);
        invokeListExecuted.Clear();
    }
}
