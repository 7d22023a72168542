using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The weapon resting in the hand: eases toward its tilt, and holds the swing clip of the weapon's kind.</summary>
public sealed class WeaponAnimator : Component, IUpdate
{
    public float vel = 2;
    public float targetAngle;
    public float currentAngle;
    public bool fliped;
    public bool scalePositive = true;
    public SpriteRenderer? rend;

    /// <summary>The swing object's animator, whose state per weapon kind is named after the kind.</summary>
    public Animator? swingAnimator;

    public Weapon.WeaponType WeaponType { get; private set; } = Weapon.WeaponType.Sword;

    protected override void OnStart() => rend ??= Object.Get<SpriteRenderer>();

    public void UseWeapon(Weapon.WeaponType type) => WeaponType = type;

    /// <summary>Starts the swing clip of the weapon's kind from its beginning.</summary>
    public void PlaySwing() => swingAnimator?.Play(WeaponType.ToString(), 0);

    public void Update()
    {
        var positive = Transform.LossyScale.X > 0;
        if (positive != scalePositive)
        {
            // The hero just turned: this frame only notes it, so the tilt does not swing through.
            scalePositive = positive;
            return;
        }
        currentAngle += (targetAngle - currentAngle) * Math.Clamp(Time.FrameDelta * vel, 0, 1);
        var angle = positive ? currentAngle : -currentAngle;
        if (BaseCharacter.Instance?._tovikState == TovikState.WallSliding)
            angle = -angle;
        Transform.LocalRotation = angle;
    }
}
