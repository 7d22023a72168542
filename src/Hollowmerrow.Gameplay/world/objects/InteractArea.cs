using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A spot of the dungeon the hero uses with "Interact": its trigger marks him near, and while he is, a pass at the end of every frame tests where he stands.</summary>
public abstract partial class InteractArea : Component, ITriggerEnter, ITriggerExit
{
    public bool consumed;
    public bool isNear;
    public bool positionCorrect;
    public float offsetCenterX;
    public float distanceTolerance = 0.2f;
    public bool pressed;

    private Routine? enter;

    public void OnTriggerEnter(Collider other)
    {
        if (consumed || !IsHero(other))
            return;
        isNear = true;
        if (enter != null)
            StopRoutine(enter);
        enter = StartRoutine(Enter());
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsHero(other))
            return;
        if (enter != null)
            StopRoutine(enter);
        enter = null;
        isNear = false;
        positionCorrect = false;
        panelInfo?.LockPanel();
    }

    /// <summary>A press that comes from somewhere other than the "Interact" action.</summary>
    public void Confirm() => pressed = true;

    public virtual void OnPressed()
    {
    }

    /// <summary>True when the hero stands within the band around the centre, or faces the centre.</summary>
    public virtual bool CheckPosition()
    {
        if (BaseCharacter.Instance is not { } hero)
            return false;
        var c = Transform.Position.X + offsetCenterX;
        var h = hero.Transform.Position.X;
        var facing = hero.lookingDirection;
        return MathF.Abs(c - h) < distanceTolerance || (facing > 0 && h < c) || (facing < 0 && h > c);
    }

    public virtual bool CheckInteract() => HeroInput.Pressed(HeroInput.Interact);

    protected override void OnDisable()
    {
        enter = null;
        isNear = false;
        positionCorrect = false;
    }

    /// <summary>Only the hero's own solid box wakes a spot; his pick and contact triggers do not.</summary>
    private static bool IsHero(Collider other) => !other.IsTrigger && other.Object.Get<BaseCharacter>() != null;

    private IEnumerator Enter()
    {
        while (isNear && !consumed)
        {
            if (CheckPosition())
            {
                positionCorrect = true;
                panelInfo?.UnlockPanel(false);
                if (CheckInteract())
                {
                    pressed = true;
                    OnPressed();
                    pressed = false;
                }
                else if (pressed)
                {
                    OnPressed();
                    pressed = false;
                }
            }
            else
            {
                positionCorrect = false;
                panelInfo?.LockPanel();
            }
            yield return Wait.EndOfFrame;
        }
        positionCorrect = false;
        panelInfo?.LockPanel();
        enter = null;
    }
}
