using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>One floating health bar: follows its enemy, holds for a while after the hit, then fades away.</summary>
public sealed class EnemyHUD : Component, ILateUpdate
{
    public SpriteRenderer? bg;

    /// <summary>The fill; its local y scale is the life fraction (the art lays the strip on its side).</summary>
    public SpriteRenderer? bar;
    public float duration = 5;
    public float hideTime = 1;
    public BaseEnemy? enemy;

    private Routine? follow;

    public void SetValue(float value, BaseEnemy enemy)
    {
        Object.SetActive(true);
        if (follow != null)
            StopRoutine(follow);
        this.enemy = enemy;
        if (bar != null)
            bar.Transform.LocalScale = bar.Transform.LocalScale with { Y = value };
        follow = StartRoutine(Follow());
    }

    /// <summary>The bar moves with the physics steps; drawn, it takes the enemy's smoothing so the two never drift apart.</summary>
    public void LateUpdate()
    {
        if (enemy.IsAlive())
            Transform.DrawOffset = enemy!.Transform.DrawOffset;
    }

    private IEnumerator Follow()
    {
        SetOpacity(1);
        var t = 0f;
        var fadeStart = Time.Now + duration;
        while (t < 1 && enemy.IsAlive())
        {
            Transform.Position = enemy!.Transform.Position;
            if (Time.Now >= fadeStart)
            {
                t = MathF.Min(1, t + (Time.StepLength / hideTime));
                SetOpacity(1 - t);
            }
            yield return Wait.Step;
        }
        SetOpacity(0);
        enemy = null;
        follow = null;
        Object.SetActive(false);
    }

    private void SetOpacity(float alpha)
    {
        var a = (byte)MathF.Round(alpha * 255);
        if (bg != null)
            bg.Color = bg.Color with { A = a };
        if (bar != null)
            bar.Color = bar.Color with { A = a };
    }
}
