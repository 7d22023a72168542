using System.Globalization;
using System.Numerics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The attack charge: it fills with time, scales the sword's damage, and a hit spends it.</summary>
public sealed partial class CharacterManager
{
    /// <summary>Height of the charge icon's mask when the charge is full.</summary>
    public const float IconMaskFullHeight = 0.58f;

    /// <summary>The charge readout's texts, "0%" to "100%", made once so that the filling bar builds no strings.</summary>
    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 101).Select(p => p.ToString(CultureInfo.InvariantCulture) + "%")];

    public UIImage? attackBarImage;
    public UIText? currentAttackText;
    public bool needResetAttackBar;

    private float charge;

    /// <summary>The charge, 0 to 1.</summary>
    public float attackCharge
    {
        get => attackBarImage?.FillAmount ?? charge;
        set
        {
            charge = Math.Clamp(value, 0, 1);
            if (attackBarImage != null)
                attackBarImage.FillAmount = charge;
        }
    }

    /// <summary>At the end of a swing: a swing that hit leaves the charge at its starting value.</summary>
    public void ResetChargeAfterHit()
    {
        if (!needResetAttackBar)
            return;
        attackCharge = StartHitBarValue();
        needResetAttackBar = false;
    }

    private void FillChargeBar()
    {
        if (GameManager.Instance == null)
            return;
        attackCharge += AttackBarFillRate() * Engine.Time.StepLength;
        var fill = attackCharge;
        if (currentAttackText != null)
            currentAttackText.Text = PercentTexts[(int)(fill * 100)];
        if (BaseCharacter.Instance is not { attackIconPanel: { } icon } hero)
            return;
        if (fill < 1)
        {
            icon.SetActive(GameManager.HudIsVisible);
            if (hero.attackIconMask is { } mask)
                mask.Transform.LocalScale = new Vector2(mask.Transform.LocalScale.X, IconMaskFullHeight * fill);
        }
        else
        {
            icon.SetActive(false);
        }
    }
}
