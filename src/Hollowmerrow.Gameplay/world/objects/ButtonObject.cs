using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A press button: bodies of its layers standing on it, or a spit hit, press it; a switch stays down, a toggle flips, a plate is held.</summary>
public sealed class ButtonObject : Component, ITriggerEnter, ITriggerExit, ISpitReceiver
{
    public int layerMaskToPress;
    public bool pressed;
    public bool singlePress;
    public bool isToggle;
    public Signal onPress = new();
    public Signal onRelease = new();
    public List<Collider> pressers = [];

    /// <summary>A hold plate is neither a one-shot switch nor a toggle.</summary>
    public bool IsHoldPlate => !singlePress && !isToggle;

    public void Press()
    {
        if (singlePress && pressed)
            return;
        if (isToggle && pressed)
        {
            pressed = false;
            onRelease.Raise();
            return;
        }
        pressed = true;
        onPress.Raise();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || !layerMaskToPress.ContainsLayer(other.Layer))
            return;
        if (!pressed || pressers.Count == 0)
            Press();
        if (!pressers.Contains(other))
            pressers.Add(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!pressers.Remove(other))
            return;
        if (IsHoldPlate && pressers.Count == 0 && pressed)
        {
            pressed = false;
            onRelease.Raise();
        }
    }

    /// <summary>A spit hit presses it, whatever the kind of spit.</summary>
    public void CollideWithSpit(Spit spit) => HitBySpit();

    public void HitBySpit() => Press();
}
