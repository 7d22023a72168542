/*
 * Checks the village's keepers and the dialog they speak through. The tests fill the save record,
 * build a keeper from its template and run frames so that it can settle into its state. Visits are
 * then simulated by calling OnAreaEnter directly and pressing keys, with no hero walking up. The
 * record and floor are set before the build, because locks, animations and even the pedlar's
 * presence depend on them.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.UI.Shops;

namespace Hollowmerrow.Tests.Gameplay.World.Village;

public class KeeperTests : ShopTestBase
{
    private static GameArt Art => GameArt.Current!;

    [Fact]
    public void EachPhraseNeedsItsOwnConfirmAfterItHasStoodASecond()
    {
        var dialog = Runtime.Build(DialogTemplate.Build);
        dialog.changeCameraPosition = false;
        var ended = 0;
        // Three phrases need three accepted confirms. The callback counts endings, so it must stay
        // at 0 until the third confirm and then reach exactly 1.
        dialog.Show("blacksmith", ["blacksmithTalk1", "blacksmithTalk2", "blacksmithTalk3"], Vector2.Zero, () => ended++);
        Frame();
        Assert.True(dialog.IsShowing);
        Assert.Equal(Terms.Get("blacksmithTalk1"), dialog.text!.Text);

        // A confirm in the phrase's first second is lost.
        Tap(Key.Enter);
        RunUntil(Time.RealNow, 1.1f);
        Assert.Equal(0, dialog.currentPhrase);
        Tap(Key.Enter);
        Assert.Equal(1, dialog.currentPhrase);
        RunUntil(Time.RealNow, 1.1f);
        Tap(Key.Enter);
        RunUntil(Time.RealNow, 1.1f);
        Assert.Equal(0, ended);
        Tap(Key.Enter);
        Frame();
        Assert.Equal(1, ended);
        Assert.False(dialog.IsShowing);
        Assert.False(dialog.panel!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, NpcStats.ClosedState)]
    [InlineData(2, NpcStats.OpenState)]
    public void TamsinsBookLiesOpenWhenThePointsBuySomething(int points, string state)
    {
        // Points go in before the sage is built: with 0 the book is expected in its closed state,
        // with 2 in its open one.
        Record.attributePoints = points;
        var sage = Runtime.Build(() => KeeperTemplates.Sage(Art, Vector2.Zero));
        Frame();
        Frame();
        Assert.True(sage.anim!.IsInState(state, 0));
    }

    [Fact]
    public void TheRuneStoneServesNobodyUntilTheFirstRuneIsFound()
    {
        var stone = Runtime.Build(() => KeeperTemplates.RuneStone(Art, Vector2.Zero));
        Frame();
        Frame();
        Assert.True(stone.locked);
        Assert.False(stone.Object.Get<NpcRuneAnimator>()!.runeAnimator!.Enabled);
        // A locked keeper ignores the visit, so isNear stays false and no key press could be meant
        // for it.
        stone.OnAreaEnter(null);
        Assert.False(stone.isNear);

        Record.runes = [Rune.Critical];
        Record.runeAlert = true;
        // Builds a second stone instead of waking the first, so the test covers the state found at
        // start and not a change while the stone stands.
        var awake = Runtime.Build(() => KeeperTemplates.RuneStone(Art, Vector2.One));
        Frame();
        Frame();
        Assert.False(awake.locked);
        Assert.True(awake.Object.Get<NpcRuneAnimator>()!.alert!.ActiveSelf);
    }

    [Fact]
    public void AKeeperOpensAFreshScreenOnEachVisitAndGetsTheHudBackWhenItCloses()
    {
        var smith = Runtime.Build(() => KeeperTemplates.Smith(Art, Vector2.Zero, Vector2.One));
        // With this set, a single press leads to the craft screen.
        Record.npcCrafttalked = true;
        Frame();
        var closed = 0;
        smith.OnCloseScreenEvent.Add(smith, () => closed++);
        smith.OnAreaEnter(null);
        Tap(Key.E);
        Frame();
        var first = smith.panel!;
        Assert.NotNull(first.Get<CraftCanvas>());
        // Pressing again while the screen is open must not replace it.
        Tap(Key.E);
        Assert.Same(first, smith.panel);

        Tap(Key.Backspace);
        Frame();
        Assert.True(first.IsDestroyed);
        Assert.Equal(1, closed);
        // No new OnAreaEnter is needed: closing the screen leaves the hero near, and the next
        // press builds a new panel because the old one was destroyed.
        Tap(Key.E);
        Frame();
        Assert.NotSame(first, smith.panel);
    }

    [Fact]
    public void AKeeperServesWhenInteractIsLetGoAndNotWhileLocked()
    {
        var smith = Runtime.Build(() => KeeperTemplates.Smith(Art, Vector2.Zero, Vector2.One));
        Record.npcCrafttalked = true;
        Frame();
        smith.Lock(true);
        smith.OnAreaEnter(null);
        Assert.False(smith.isNear);

        // Unlocking does not make up for the visit refused above; only the next OnAreaEnter frees
        // the prompt.
        smith.Lock(false);
        Assert.True(smith.panelInfo!.locked, "clearing the lock leaves the prompt for the next visit to open");
        smith.OnAreaEnter(null);
        Assert.False(smith.panelInfo.locked);

        // Held down on arrival: nothing opens until the key comes back up.
        Down(Key.E);
        Frame();
        Frame();
        Assert.False(smith.ScreenIsOpen);
        Up(Key.E);
        Frame();
        Assert.True(smith.ScreenIsOpen);
        // The prompt is locked again while the screen is open.
        Assert.True(smith.panelInfo.locked);
    }

    /// <summary>
    /// On floor 1 she removes herself within the first frames and the test ends there. Floor 3
    /// plays the whole rescue: waiting for the room, telling the story, unlocking the merchant and
    /// hiding her sprite.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void ThePedlarIsFoundOnlyOnTheThirdFloorAndAfterHerStorySheIsHome(int floor, bool rescued)
    {
        GameManager.CurrentMap = floor;
        // The room she stands in is still being entered.
        BaseSceneManager.Instance!.transictionCompleted = false;
        Runtime.Build(DialogTemplate.Build);
        var pedlar = Runtime.Build(() => KeeperTemplates.PedlarInTheDeep(Art, Vector2.Zero));
        Frame();
        Frame();
        Assert.Equal(!rescued, pedlar.IsDestroyed);
        if (!rescued)
            return;
        // She waits for the room's entry to finish before anything happens.
        RunUntil(Time.RealNow, pedlar.delay + 0.2f);
        Assert.False(SimpleDialog.Instance!.IsShowing);
        BaseSceneManager.Instance!.transictionCompleted = true;
        // Her delay has already passed once without effect while the room was being entered, so
        // the full wait is granted again after entry completes.
        RunUntil(Time.RealNow, pedlar.delay + 0.2f);
        Assert.True(SimpleDialog.Instance.IsShowing);
        // The phrases only set the number of rounds; each must stand for PhraseHold before its
        // confirm counts.
        foreach (var _ in SimpleDialog.Instance.phrases)
        {
            RunUntil(Time.RealNow, SimpleDialog.PhraseHold + 0.1f);
            Tap(Key.Enter);
        }
        RunUntil(Time.RealNow, 1);
        Assert.True(Game.NpcMerchantUnlocked);
        Assert.False(pedlar.sprite!.ActiveSelf);
    }
}
