/*
 * Keeps the stone's look, its store's lock and its alert mark in step with the runes owned.
 * Refresh runs at start and whenever the hero's solid collider enters, so a first rune found in
 * between takes effect on his next approach. Leaving only updates the mark.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The rune keeper's stone: dark and shut until the first rune is found, then awake, with a mark while a new rune waits.</summary>
public sealed class NpcRuneAnimator : Component, ITriggerEnter, ITriggerExit
{
    public SceneObject? alert;
    public Animator? runeAnimator;
    public SpriteRenderer? rend;
    public Sprite? lockedSprite;
    public StoreObject? npc;

    private static GameManager? Game => GameManager.Instance;

    private static bool AnyRune => Game is { } game && game.Runes.Count > 0;

    protected override void OnStart() => Refresh(null);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && other.Object.Get<BaseCharacter>() != null)
            Refresh(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsTrigger && other.Object.Get<BaseCharacter>() != null)
            ShowAlert();
    }

    private void Refresh(Collider? entered)
    {
        ShowAlert();
        if (!AnyRune)
        {
            if (rend != null && lockedSprite != null)
                rend.Sprite = lockedSprite;
            // With the animator off, the locked picture is not animated over.
            if (runeAnimator != null)
                runeAnimator.Enabled = false;
            npc?.Lock(true);
            return;
        }
        if (runeAnimator != null)
            runeAnimator.Enabled = true;
        npc?.Lock(false);
        if (entered != null)
        {
            // The store is unlocked before the entry is passed on, and the mark that ShowAlert may
            // have just lit is then hidden while he is near.
            npc?.OnAreaEnter(entered);
            alert?.SetActive(false);
        }
    }

    private void ShowAlert() => alert?.SetActive(AnyRune && (Game?.RuneAlert ?? false));
}
