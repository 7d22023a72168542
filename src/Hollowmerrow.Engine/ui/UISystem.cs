using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>The interface's part of the frame: pointer events with the input, then control looks and layout before drawing.</summary>
public sealed class UISystem : IEngineSystem
{
    /// <summary>After animators (which may move interface elements) and before the picture is made.</summary>
    public const int LayoutOrder = GraphicsSystem.DrawOrder - 100;

    private readonly List<PointerInput> inputs = [];

    public int Order => LayoutOrder;

    /// <summary>Where pointer reports come from each frame; none when the game hands them over itself.</summary>
    public IPointerFeed? PointerFeed { get; set; }

    public UIPointers Pointers { get; } = new();

    /// <summary>Hands one pointer report to the interface at once.</summary>
    public void Pointer(PointerInput input) => Pointers.Handle(input);

    public void BeginFrame()
    {
        if (PointerFeed == null)
            return;
        inputs.Clear();
        PointerFeed.TakePointerInputs(inputs);
        foreach (var input in inputs)
            Pointers.Handle(input);
    }

    public void LateFrame()
    {
        Selectable.RefreshAllLooks();
        LayoutSystem.ForceRebuild();
    }

    public void SceneUnloaded() => Pointers.Clear();

    public void Reset()
    {
        Pointers.Clear();
        UISelection.Clear();
    }
}
