/*
 * Checks when a prompt panel beside an object shows, given the hero's nearness, its lock and the
 * visibility of the HUD. The constructor builds a manager and a prompt, records the prompt's
 * events in order in one list, and runs a frame before the test begins. Tests then move the hero
 * in and out by calling the trigger methods, and read the panel's active state.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class HudPromptTests : EngineTestBase
{
    private readonly GameManager game;
    private readonly PanelInfo prompt;
    private readonly SceneObject panel;
    /// <summary>
    /// Holds the events in the order they came, so a test can check the sequence as well as the
    /// count; tests clear it to drop the events of their setup.
    /// </summary>
    private readonly List<string> raised = [];

    public HudPromptTests()
    {
        game = Runtime.Build(() => new SceneObject("game").Add(new GameManager()));
        prompt = Runtime.Build(() =>
        {
            var owner = new SceneObject("chest");
            var shown = new SceneObject("prompt", owner.Transform);
            return owner.Add(new PanelInfo { panel = shown });
        });
        panel = prompt.panel!;
        prompt.OnShow.Add(() => raised.Add("show"));
        prompt.OnHide.Add(() => raised.Add("hide"));
        prompt.OnTouch.Add(() => raised.Add("touch"));
        Frame();
    }

    private bool Shown => panel.ActiveSelf;

    /// <summary>
    /// Calls the trigger method directly, so no physics is needed. The null works only as long as
    /// the prompt does not use the collider it is given.
    /// </summary>
    private void HeroEnters() => prompt.OnTriggerEnter(null!);

    private void HeroLeaves() => prompt.OnTriggerExit(null!);

    [Fact]
    public void AFreshPromptIsHiddenAndTheHeroOpensAndClosesIt()
    {
        Assert.False(Shown);
        HeroEnters();
        Assert.True(Shown);
        Assert.True(prompt.isNear);
        HeroLeaves();
        Assert.False(Shown);
        Assert.Equal(["show", "hide"], raised);
    }

    [Fact]
    public void UnlockingWithoutForceOnlyFreesALockedOrNeverOpenedPrompt()
    {
        // The prompt has never been opened, so unlocking without force shows it even with no hero
        // near.
        prompt.UnlockPanel(false);
        Assert.True(Shown);
        prompt.ClosePanel();
        // Now it has been opened and closed again and is not locked, so only a forced unlock
        // brings it back.
        prompt.UnlockPanel(false);
        Assert.False(Shown);
        prompt.UnlockPanel(true);
        Assert.True(Shown);
        prompt.LockPanel();
        prompt.UnlockPanel(false);
        Assert.True(Shown);
        Assert.False(prompt.locked);
    }

    [Fact]
    public void ALockedPromptStaysClosedWhenTheHeroWalksInButStillReportsHimLeaving()
    {
        prompt.LockPanel();
        // Drops anything locking raised, so the list below holds only what the hero's coming and
        // going cause.
        raised.Clear();
        HeroEnters();
        Assert.False(Shown);
        Assert.False(prompt.isNear);
        HeroLeaves();
        Assert.Equal(["hide"], raised);
    }

    [Fact]
    public void HidingTheHudHidesAnOpenPromptAndShowingItBringsItBackOnlyWhileTheHeroIsNear()
    {
        HeroEnters();
        game.ChangeHudVisibility(false);
        Assert.False(Shown);
        // Entering while the HUD is hidden must not open the panel, but the hero still counts as
        // near, so it appears when the HUD returns.
        HeroEnters();
        Assert.False(Shown);
        game.ChangeHudVisibility(true);
        Assert.True(Shown);
        // With the hero gone, the same hiding and showing must leave the panel closed.
        HeroLeaves();
        game.ChangeHudVisibility(false);
        game.ChangeHudVisibility(true);
        Assert.False(Shown);
    }

    [Fact]
    public void APromptSwitchedOffAndOnAgainStillFollowsTheHud()
    {
        prompt.Object.SetActive(false);
        // The HUD is hidden while the prompt is switched off, so the prompt has to learn of it
        // once it is on again.
        game.ChangeHudVisibility(false);
        prompt.Object.SetActive(true);
        HeroEnters();
        Assert.False(Shown);
        game.ChangeHudVisibility(true);
        Assert.True(Shown);
        game.ChangeHudVisibility(false);
        Assert.False(Shown);
        // Switching off and on must neither lose the listener nor add a second one.
        Assert.Equal(1, GameManager.OnChangeHudVisibility.ListenerCount);
    }

    [Fact]
    public void ATapClosesThePromptBeforeItIsReported()
    {
        HeroEnters();
        raised.Clear();
        prompt.ConfirmButton();
        Assert.False(Shown);
        Assert.Equal(["hide", "touch"], raised);
    }

    [Fact]
    public void DestroyingThePromptClosesItAndItStopsFollowingTheHud()
    {
        HeroEnters();
        raised.Clear();
        prompt.Object.Destroy();
        // Lets the destruction take effect before the events are read.
        Frame();
        Assert.Equal(["hide"], raised);
        // The event is static and outlives the prompt, so a listener left behind would still be
        // called for a destroyed object.
        Assert.Equal(0, GameManager.OnChangeHudVisibility.ListenerCount);
    }
}
