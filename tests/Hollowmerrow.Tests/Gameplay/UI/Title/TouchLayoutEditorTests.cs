/*
 * Checks the editor for the on-screen buttons, which works on copies: fakeButtons are moved and
 * scaled, and ConfirmChanges carries the result over to realButtons and stores it as JSON under
 * LayoutKey. Start with touch comes first, since Editor reads the InputManager of the running
 * game. Tests of loading write the stored text themselves and start again; the others work on the
 * open editor. Both button lists are indexed by VButtonType.
 */
using System.Numerics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

public class TouchLayoutEditorTests : TitleTestBase
{
    private static VirtualControllerCustomizer Editor => (VirtualControllerCustomizer)InputManager.Instance!.controllerCustomizer!;

    private static string StoredLayout => PlayerSaves.GetString(VirtualControllerCustomizer.LayoutKey);

    [Fact]
    public void AFirstConfirmWithoutChangesStoresAllEightButtonsWhereTheyStand()
    {
        Start(touch: true);
        // ConvertAll copies the positions as values, so the list keeps the starting layout however
        // the buttons move later.
        var factory = Editor.realButtons.ConvertAll(b => b.AnchoredPosition);
        Editor.OpenCustomizer();
        Assert.True(Editor.IsOpenned);
        Assert.Equal(factory, Editor.fakeButtons.ConvertAll(b => b.AnchoredPosition));
        Editor.ConfirmChanges();
        Assert.False(Editor.IsOpenned);
        var stored = VButtonGroupData.FromJson(StoredLayout)!;
        Assert.Equal(1f, stored.size);
        Assert.Equal(Enumerable.Range(0, 8), stored.buttons.Select(b => (int)b.buttonType));
        Assert.Equal(factory, stored.buttons.ConvertAll(b => b.position));
        // Reading back through FromJson alone might not show a renamed field or a type written as
        // a name; comparing the text does.
        Assert.StartsWith("{\"size\":1,\"buttons\":[{\"buttonType\":0,\"position\":{\"x\":", StoredLayout);
    }

    [Fact]
    public void UndoPutsTheCopiesBackButKeepsTheNewSizeWhichTheNextConfirmStores()
    {
        Start(touch: true);
        Editor.OpenCustomizer();
        var jump = Editor.fakeButtons[(int)VButtonType.Jump];
        var before = jump.AnchoredPosition;
        jump.AnchoredPosition = before + new Vector2(-80, -40);
        Editor.sizeSlider!.Value = 1.4f;
        // Cancelling puts back positions only: the slider's 1.4 stays on the copies, while the
        // live buttons keep 1 until the next confirm.
        Editor.CancelChanges();
        Assert.Equal(before, jump.AnchoredPosition);
        Assert.Equal(new Vector2(1.4f), jump.Transform.LocalScale);
        Assert.Equal(Vector2.One, Editor.realButtons[0].Transform.LocalScale);
        Editor.ConfirmChanges();
        Assert.Equal(1.4f, VButtonGroupData.FromJson(StoredLayout)!.size);
        Assert.All(Editor.realButtons, b => Assert.Equal(new Vector2(1.4f), b.Transform.LocalScale));
    }

    [Fact]
    public void AStoredLayoutMovesTheButtonsAtStartAndEntriesOfNoButtonAreLeftOut()
    {
        Start(touch: true);
        var pause = Editor.realButtons[(int)VButtonType.Pause].AnchoredPosition;
        // Type 2 is Jump; -1 and 99 lie outside the eight types 0 to 7, and the last entry also
        // lacks a position. Pause has no entry and must stay where the scene puts it.
        PlayerSaves.SetString(VirtualControllerCustomizer.LayoutKey,
            "{\"size\":1.5,\"buttons\":[{\"buttonType\":2,\"position\":{\"x\":-120,\"y\":-60}},{\"buttonType\":-1,\"position\":{\"x\":5,\"y\":5}},{\"buttonType\":99}]}");
        PlayerSaves.Save();
        Start(touch: true);
        Assert.Equal(new Vector2(-120, -60), Editor.realButtons[(int)VButtonType.Jump].AnchoredPosition);
        Assert.Equal(new Vector2(1.5f), Editor.realButtons[(int)VButtonType.Jump].Transform.LocalScale);
        Assert.Equal(pause, Editor.realButtons[(int)VButtonType.Pause].AnchoredPosition);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("not a layout")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"size\":\"big\",\"buttons\":{}}")]
    public void AnUnreadableLayoutLeavesTheButtonsWhereTheSceneHasThem(string text)
    {
        Start(touch: true);
        var factory = Editor.realButtons.ConvertAll(b => b.AnchoredPosition);
        PlayerSaves.SetString(VirtualControllerCustomizer.LayoutKey, text);
        PlayerSaves.Save();
        Start(touch: true);
        Assert.Equal(factory, Editor.realButtons.ConvertAll(b => b.AnchoredPosition));
        Editor.OpenCustomizer();
        Editor.ConfirmChanges();
        Assert.Empty(Errors);
    }

    [Fact]
    public void FactoryPutsTheLiveButtonsBackAtOnceAndForgetsTheStoredLayout()
    {
        Start(touch: true);
        var factory = Editor.realButtons.ConvertAll(b => b.AnchoredPosition);
        Editor.OpenCustomizer();
        // A moved button and a size of 0.8 are confirmed first, so that the reset has live buttons
        // to put back and a stored layout to remove.
        Editor.fakeButtons[0].AnchoredPosition += new Vector2(50, -50);
        Editor.sizeSlider!.Value = 0.8f;
        Editor.ConfirmChanges();
        Editor.OpenCustomizer();
        Editor.ResetToDefault();
        Assert.True(Editor.IsOpenned);
        Assert.False(PlayerSaves.HasKey(VirtualControllerCustomizer.LayoutKey));
        Assert.Equal(factory, Editor.realButtons.ConvertAll(b => b.AnchoredPosition));
        Assert.All(Editor.realButtons, b => Assert.Equal(Vector2.One, b.Transform.LocalScale));
        Assert.Equal(1f, Editor.sizeSlider.Value);
    }

    [Fact]
    public void ADraggedCopyGlidesOnToWhereTheFingerLetGo()
    {
        Start(touch: true);
        Editor.OpenCustomizer();
        Frame();
        var copy = Editor.fakeButtons[0];
        var item = copy.Object.Get<VButtonItem>()!;
        var start = copy.Position;
        var release = start + new Vector2(120, -60);
        item.OnBeginDrag(new PointerEventData { Position = start });
        item.OnDrag(new PointerEventData { Position = release });
        item.OnEndDrag(new PointerEventData { Position = release });
        Run(0.1f);
        // After 0.1 s the copy is on its way: not yet at the release point, but nearer to it than
        // where it began.
        Assert.NotEqual(release, copy.Position);
        Assert.True(Vector2.Distance(copy.Position, release) < Vector2.Distance(start, release));
        Run(8);
        // The glide may end a little short, so any distance below Arrived counts; the confirm then
        // takes over exactly the place the copy reached.
        Assert.True(Vector2.Distance(copy.Position, release) < VButtonItem.Arrived, $"stopped at {copy.Position}, short of {release}");
        Editor.ConfirmChanges();
        Assert.Equal(copy.AnchoredPosition, Editor.realButtons[0].AnchoredPosition);
    }
}
