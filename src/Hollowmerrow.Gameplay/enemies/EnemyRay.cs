using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A beam that reaches from its source to the first wall along its facing.</summary>
public sealed class EnemyRay : Component
{
    public int dir = 1;

    /// <summary>The beam itself, drawn tiled; its width is the beam's length.</summary>
    public SpriteRenderer? beanRenderer;

    /// <summary>The beam's hit box, one unit wide at scale 1 and centred on the source.</summary>
    public Transform? col;

    /// <summary>Shown where the beam meets the wall.</summary>
    public Transform? finalLaserObj;

    public int whatIsWall;
    public bool startOnEnable = true;

    /// <summary>How far the beam reaches into the wall it meets.</summary>
    public float offset = 0.75f;

    protected override void OnEnable()
    {
        if (startOnEnable)
            SetLightSize();
        else
            finalLaserObj?.Object.SetActive(false);
    }

    protected override void OnDisable() => col?.Object.SetActive(false);

    /// <summary>Animation event.</summary>
    public void TurnBeanOn() => SetLightSize();

    /// <summary>Stretches the beam, its hit box and its end to the first wall ahead.</summary>
    public void SetLightSize()
    {
        if (beanRenderer == null)
            return;
        dir = Transform.LossyScale.X > 0 ? 1 : -1;
        var source = beanRenderer.Transform.Position;
        var right = Transform.Rotate(Vector2.UnitX, beanRenderer.Transform.Rotation);
        if (!Physics.Raycast(source, right * dir, float.PositiveInfinity, whatIsWall, out var hit))
            return;
        Log.Dev($"Hit: {hit.Object.Name} || Distance: {hit.Distance}");
        var length = hit.Distance + offset;
        beanRenderer.Size = new Vector2(length, beanRenderer.Size.Y);
        if (col != null)
            col.LocalScale = new Vector2(2 * length, Transform.LocalScale.Y);
        beanRenderer.Object.SetActive(true);
        if (finalLaserObj != null)
        {
            finalLaserObj.Object.SetActive(true);
            finalLaserObj.Position = source + right * dir * length;
        }
    }
}
