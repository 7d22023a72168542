/*
 * Tests the screen where attribute points are spent: buying, discarding or keeping purchases,
 * prices, the cap, and the counting of blood into levels. A test writes its starting numbers to
 * Record before Open runs the screen's first two frames, then presses keys and compares the screen
 * with what Game reports. Purchases change Game at once but stay pending until they are confirmed,
 * which decides whether closing asks first.
 */
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Shops;

public class AttributeShopTests : ShopTestBase
{
    [Fact]
    public void PointsBuyAttributesAtOnceAndDiscardingOnCloseGivesThemBack()
    {
        Record.attributePoints = 10;
        Record.force = 20;
        var screen = Open(StatsScreenTemplate.Build);
        Assert.Equal(Stats.Agility, screen.currentStats);

        // Down moves from agility to force, where a step costs 4 points from 20 on, so two
        // purchases give 22 and leave 10 - 8 = 2.
        Press(Key.Down);
        Press(Key.F);
        Press(Key.F);
        Assert.Equal(22, Game.GetAttribute(Stats.Force, false));
        Assert.Equal(2, Game.AttributesPoints);
        Assert.Equal("2", screen.totalAttrPoints!.Text);

        // Closing with purchases pending asks first, and the screen ignores keys while it asks.
        Press(Key.Backspace);
        Assert.True(screen.confirmPopup!.Object.ActiveInHierarchy);
        Press(Key.F);
        Assert.Equal(2, Game.AttributesPoints);

        screen.CloseIgnoringUnconfirmed();
        Frame();
        Assert.True(screen.IsDestroyed);
        Assert.Equal(20, Game.GetAttribute(Stats.Force, false));
        Assert.Equal(10, Game.AttributesPoints);
    }

    [Fact]
    public void KeptPointsStayAndTheScreenThenClosesWithoutAsking()
    {
        Record.attributePoints = 4;
        var screen = Open(StatsScreenTemplate.Build);
        Press(Key.F);
        // Enter keeps the purchase, so Backspace finds nothing pending and closes at once. Agility
        // went from 5 to 6 for 2 of the 4 points.
        Press(Key.Enter);
        Press(Key.Backspace);
        Assert.True(screen.IsDestroyed);
        Assert.Equal(6, Game.GetAttribute(Stats.Agility, false));
        Assert.Equal(2, Game.AttributesPoints);
        Assert.False(InMenuMode);
    }

    [Fact]
    public void WithoutPointsNothingIsOfferedAndCraftDoesNothing()
    {
        var screen = Open(StatsScreenTemplate.Build);
        Assert.False(screen.hasOneOption);
        Assert.All(screen.costs, c => Assert.Equal("-", c!.Text));
        Assert.All(screen.plusMarkers, m => Assert.False(m!.ActiveSelf));
        Press(Key.F);
        Assert.Equal(5, Game.GetAttribute(Stats.Agility, false));
    }

    /// <summary>
    /// The rows sit on both sides of each step and fit 2 + luck / 10 in whole numbers: 19 gives 2 +
    /// 1 = 3, and 20 gives 2 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    public void APointCostsMoreEveryTenPoints(int luck, int cost)
    {
        // One point pays for none of these prices, but it is enough for them to be shown, since
        // with no points the screen writes a dash.
        Record.attributePoints = 1;
        Record.luck = luck;
        var screen = Open(StatsScreenTemplate.Build);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.costs[(int)Stats.Luck]!.Text);
    }

    [Fact]
    public void AnAttributeAtItsCapCannotBeRaised()
    {
        Record.attributePoints = 50;
        Record.agility = Game.AttributeMax;
        var screen = Open(StatsScreenTemplate.Build);
        Assert.False(screen.plusMarkers[(int)Stats.Agility]!.ActiveSelf);
        Assert.Equal(Stats.Force, screen.currentStats);
        // The screen opened on force because agility is full, so the test selects agility by hand
        // to show that SelectPress itself respects the cap.
        screen.currentStats = Stats.Agility;
        screen.SelectPress();
        Assert.Equal(Game.AttributeMax, Game.GetAttribute(Stats.Agility, false));
    }

    [Fact]
    public void BloodBroughtHomeIsCountedIntoLevels()
    {
        Record.blood = 100;
        var screen = Open(StatsScreenTemplate.Build);
        // The count runs over several frames, so it is still going just after opening, and five
        // seconds are enough to finish 100 blood.
        Assert.True(screen.countingXP);
        Seconds(5);
        Assert.False(screen.countingXP);
        Assert.Equal(5, Game.CurrentLevel);
        Assert.Equal(12, Game.Experience);
        Assert.Equal(0, Game.Blood);
        Assert.Equal("Level 5", screen.level!.Text);
    }

    [Fact]
    public void TheLevelIsWrittenInTheChosenLanguage()
    {
        // The expected text relies on the last language in the list being the one that writes
        // "Nível", so adding a language after it breaks this test.
        Terms.Active.CurrentLanguage = Terms.Active.Languages[^1];
        var screen = Open(StatsScreenTemplate.Build);
        Seconds(1);
        Assert.Equal("Nível 1", screen.level!.Text);
    }

    [Fact]
    public void EscapeClosesTheShopAndDoesNotAlsoOpenThePauseMenu()
    {
        var screen = Open(StatsScreenTemplate.Build);
        Assert.True(InMenuMode);
        Press(Key.Escape);
        Assert.True(screen.IsDestroyed);
        Assert.False(Pause.IsOpen);
        Assert.False(InMenuMode);
    }
}
