using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A door that sinks into the floor while its button is pressed and rises again when it is released.</summary>
/// <remarks>Its origin is the foot of the door; the picture and the collider grow upwards from it.</remarks>
public sealed class DoorObject : Component
{
    public ButtonObject? button;
    public BoxCollider? coll;
    public SpriteRenderer? rend;

    /// <summary>The closed height, taken from the picture when the door is created.</summary>
    public float maxSize;
    public float timeToChange = 2;
    public bool opening;
    public bool closing;

    private Routine? running;

    public float Height => rend?.Size.Y ?? coll?.Size.Y ?? 0;

    protected override void OnCreate()
    {
        if (maxSize <= 0)
            maxSize = rend?.Size.Y ?? coll?.Size.Y ?? 0;
    }

    protected override void OnEnable()
    {
        if (button == null)
            return;
        button.onPress.Add(this, Open);
        button.onRelease.Add(this, Close);
    }

    protected override void OnDisable()
    {
        button?.onPress.Remove(Open);
        button?.onRelease.Remove(Close);
        opening = false;
        closing = false;
    }

    public void Open()
    {
        Stop();
        opening = true;
        running = StartRoutine(Opening());
    }

    public void Close()
    {
        Stop();
        closing = true;
        running = StartRoutine(Closing());
    }

    public void Stop()
    {
        if (running != null)
            StopRoutine(running);
        running = null;
        opening = false;
        closing = false;
    }

    private IEnumerator Opening()
    {
        var t = maxSize > 0 ? 1 - Height / maxSize : 1;
        while (Height > 0)
        {
            yield return Wait.Step;
            t = Math.Clamp(t + Time.StepLength / timeToChange, 0, 1);
            SetHeight(maxSize * (1 - t));
        }
        opening = false;
        running = null;
    }

    private IEnumerator Closing()
    {
        var t = maxSize > 0 ? Height / maxSize : 1;
        while (Height < maxSize)
        {
            yield return Wait.Step;
            var before = t;
            t = Math.Clamp(t + Time.StepLength / timeToChange, 0, 1);
            // The last step lands exactly on the full height.
            SetHeight(t >= 1 ? maxSize : maxSize * before);
        }
        closing = false;
        running = null;
    }

    private void SetHeight(float h)
    {
        if (rend != null)
        {
            rend.Size = new Vector2(rend.Size.X, h);
            if (rend.Object != Object)
                rend.Transform.LocalPosition = new Vector2(rend.Transform.LocalPosition.X, h / 2);
        }
        if (coll == null)
            return;
        coll.Size = new Vector2(coll.Size.X, h);
        coll.Offset = new Vector2(coll.Offset.X, h / 2);
        coll.Enabled = h > 0;
    }
}
