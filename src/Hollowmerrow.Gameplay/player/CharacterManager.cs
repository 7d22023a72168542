/*
 * Ties the hero manager to the engine's life cycle: it claims the single instance on creation,
 * subscribes to the game's signals at start so the HUD follows level, health and buffed
 * attributes, and feeds the charge bar every physics step. Disabling or destroying it ends slow
 * motion.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero manager: his derived stats, the charge bar, the HUD, the short-lived feedback of play, death and revive.</summary>
public sealed partial class CharacterManager : Component, IFixedStep
{
    private static CharacterManager? instance;

    static CharacterManager() => Runtime.Resetting += () => instance = null;

    public static CharacterManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (!KeptOne.Claim(ref instance, this))
            return;
    }

    protected override void OnStart() => StartRoutine(FirstFrame());

    public void FixedStep() => FillChargeBar();

    protected override void OnDisable() => EndSlowMotion();

    protected override void OnDestroy() => EndSlowMotion();

    private System.Collections.IEnumerator FirstFrame()
    {
        GameManager.OnCurrentBloodChanged.Add(this, CheckXp);
        GameManager.OnLevelChanged.Add(this, UpdateHUD);
        UpdateHUD();
        GameManager.OnCurrentHealthChanged.Add(this, UpdateHUD);
        GameManager.OnCurrentBufferAttributeChanged.Add(this, UpdateHUD);
        // The second draw a frame later picks up values that changed meanwhile without raising a
        // subscribed signal.
        yield return null;
        UpdateHUD();
    }
}
