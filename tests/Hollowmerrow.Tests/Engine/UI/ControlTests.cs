/*
 * Drives sliders, toggles and buttons by pointer and by selection moves, and checks both their
 * state and what their listeners hear. MakeSlider and MakeToggle build the controls; listeners
 * write into the two lists, whose exact contents show which changes were announced and which
 * stayed silent. xUnit creates a new instance of the class for each test, so the lists start
 * empty.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class ControlTests : UITestBase
{
    private readonly List<float> sliderHeard = [];
    private readonly List<bool> toggleHeard = [];

    [Fact]
    public void SliderStepsWithLeftAndRightKeepsItsRangeAndCanBeSetSilently()
    {
        var slider = MakeSlider(wholeNumbers: false);
        slider.Select();

        UISelection.Move(MoveDirection.Right);
        UISelection.Move(MoveDirection.Right);
        // Sets a value less than one step from the end. It must not appear in the heard list, and
        // the next step of 0.1 is cut off at 1 instead of reaching 1.05.
        slider.SetValueWithoutNotify(0.95f);
        UISelection.Move(MoveDirection.Right);
        // Already at the end, so nothing changes and no second 1 is heard.
        UISelection.Move(MoveDirection.Right);

        Assert.Equal([0.1f, 0.2f, 1f], sliderHeard);
        Assert.Equal(1f, slider.Normalized);
        Assert.Equal(new Vector2(1, 1), slider.Fill!.AnchorMax);
    }

    [Fact]
    public void WholeNumberSliderFollowsThePointerAlongItsLength()
    {
        var slider = MakeSlider(wholeNumbers: true);
        slider.Max = 10;
        Layout();
        var area = slider.Rect.CanvasRect;

        // With a range of 0 to 10, a third of the way along gives 3.3, which rounds to 3, and 0.72
        // gives 7. A pointer past the right end holds at 10, and the release there adds no further
        // notice.
        Down(0, new Vector2(area.X + area.Width * 0.33f, area.Center.Y));
        MoveTo(0, new Vector2(area.X + area.Width * 0.72f, area.Center.Y));
        MoveTo(0, new Vector2(area.Right + 50, area.Center.Y));
        Up(0, new Vector2(area.Right + 50, area.Center.Y));

        Assert.Equal([3f, 7f, 10f], sliderHeard);
        Assert.Equal(slider.Object, UISelection.Current);
    }

    [Fact]
    public void UpAndDownLeaveASliderForItsNeighbours()
    {
        var slider = MakeSlider(wholeNumbers: false);
        var below = With(Box("below", Canvas, new Vector2(100, 80), new Vector2(100, 10)), new UIButton());
        Layout();
        slider.Select();

        // Up and down are not the slider's own axis, so the move goes on to the button below and
        // the value stays as it was.
        UISelection.Move(MoveDirection.Down);

        Assert.Equal(below.Object, UISelection.Current);
        Assert.Empty(sliderHeard);
    }

    [Fact]
    public void TogglesFlipOnClickAndSetSilentlyAndTabsKeepExactlyOneOn()
    {
        var tabs = Box("tabs", Canvas, Vector2.Zero, new Vector2(200, 40)).Object.Add(new UIToggleGroup());
        var weapons = MakeToggle("weapons", new Vector2(10, 10), tabs);
        var armour = MakeToggle("armour", new Vector2(60, 10), tabs);
        weapons.SetIsOnWithoutNotify(true);
        armour.ValueChanged.Add(armour, toggleHeard.Add);
        // Records the opposite of the new state, so weapons going off adds true, just as armour
        // going on does. The two entries expected below are therefore one of each.
        weapons.ValueChanged.Add(weapons, on => toggleHeard.Add(!on));
        Layout();

        Tap(armour.Rect);
        // Tapping the tab that is already on must neither turn it off nor notify anyone.
        Tap(armour.Rect);

        Assert.Equal([true, true], toggleHeard);
        Assert.Equal(armour, tabs.ActiveToggle);
        Assert.False(weapons.Checkmark!.Enabled);
        Assert.True(armour.Checkmark!.Enabled);

        // Without a group nothing holds the toggle on, so Submit can turn it off.
        var vibration = MakeToggle("vibration", new Vector2(10, 40), null);
        vibration.SetIsOnWithoutNotify(true);
        vibration.Select();
        UISelection.Submit();
        Assert.False(vibration.IsOn);
    }

    private UISlider MakeSlider(bool wholeNumbers)
    {
        var rect = Box("slider", Canvas, new Vector2(100, 50), new Vector2(100, 10));
        rect.Object.Add(new UIImage());
        var fill = Box("fill", rect, Vector2.Zero, Vector2.Zero);
        var slider = rect.Object.Add(new UISlider { WholeNumbers = wholeNumbers, Fill = fill });
        // Added after the slider is set up, so the initial settings leave no entries in
        // sliderHeard.
        slider.ValueChanged.Add(slider, sliderHeard.Add);
        Layout();
        return slider;
    }

    /// <summary>
    /// A toggle with a group becomes a child of that group's object, otherwise of the canvas, and
    /// its position counts from that parent.
    /// </summary>
    private UIToggle MakeToggle(string name, Vector2 at, UIToggleGroup? group)
    {
        var rect = Box(name, group != null ? group : Canvas, at, new Vector2(40, 16));
        rect.Object.Add(new UIImage());
        var mark = With(Box("mark", rect, Vector2.Zero, new Vector2(8, 8)), new UIImage());
        return rect.Object.Add(new UIToggle { Checkmark = mark, Group = group });
    }

    [Fact]
    public void ButtonShowsThePictureOfItsStateAndGetsItsOwnBack()
    {
        var sheet = new Hollowmerrow.Engine.Graphics.Image(32, 16);
        var up = new Hollowmerrow.Engine.Graphics.Sprite(sheet, new(0, 0, 16, 16), Vector2.Zero);
        var down = new Hollowmerrow.Engine.Graphics.Sprite(sheet, new(16, 0, 16, 16), Vector2.Zero);
        var image = With(Box("jump", Canvas, new Vector2(10, 10), new Vector2(16, 16)), new UIImage { Sprite = up });
        var button = image.Object.Add(new UIButton { Looks = SelectableLooks.Default with { PressedSprite = down } });
        var centre = new Vector2(18, 18);
        Frame();

        Down(1, centre);
        Frame();
        Assert.Equal(down, image.Sprite);
        Up(1, centre);
        // Takes any selection off the button, so that the state checked below is the plain one and
        // not that of a selected control.
        UISelection.Clear();
        Frame();

        Assert.Equal(up, image.Sprite);
        Assert.Equal(SelectionState.Normal, button.State);
    }
}
