using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Engine.UI;

/// <summary>The interface's part of the frame: pointer events with the input, then control looks and layout before drawing.</summary>
public sealed class UISystem : IEngineSystem
{
    /// <summary>After animators (which may move interface elements) and before the picture is made.</summary>
    public const int LayoutOrder = GraphicsSystem.DrawOrder - 100;

    private readonly List<PointerInput> inputs = [];
    private InputPointerFeed? inputFeed;

    public int Order => LayoutOrder;

    /// <summary>Where pointer reports come from each frame; when none is set, the input service's pointers.</summary>
    public IPointerFeed? PointerFeed { get; set; }

    public UIPointers Pointers { get; } = new();

    /// <summary>Hands one pointer report to the interface at once.</summary>
    public void Pointer(PointerInput input) => Pointers.Handle(input);

    public void BeginFrame()
    {
        var input = Runtime.GetSystem<InputSystem>();
        if (input is { HasFocus: false })
            Pointers.CancelAll();
        var feed = PointerFeed ?? InputFeed(input);
        if (feed == null)
            return;
        inputs.Clear();
        feed.TakePointerInputs(inputs);
        foreach (var report in inputs)
            Pointers.Handle(report);
    }

    public void LateFrame()
    {
        Selectable.RefreshAllLooks();
        LayoutSystem.ForceRebuild();
    }

    private InputPointerFeed? InputFeed(InputSystem? input)
    {
        if (input == null)
            return null;
        if (inputFeed?.Input != input)
            inputFeed = new InputPointerFeed(input);
        return inputFeed;
    }

    public void SceneUnloaded() => Pointers.Clear();

    public void Reset()
    {
        Pointers.Clear();
        UISelection.Clear();
    }
}
