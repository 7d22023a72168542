/*
 * Maps a control's state to a tint and an optional sprite, which Selectable.RefreshLook reads and
 * applies to the target graphic. Properties are set only at initialization, so one instance can
 * serve many controls, and a variant is made with a with expression.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A control's tint, and optionally its picture, in each state.</summary>
public sealed record SelectableLooks
{
    /// <summary>
    /// Shared by each control that sets no looks of its own.
    /// </summary>
    public static readonly SelectableLooks Default = new();

    public Rgba Normal { get; init; } = Rgba.White;
    public Rgba Highlighted { get; init; } = new(245, 245, 245);
    public Rgba Pressed { get; init; } = new(200, 200, 200);
    public Rgba Selected { get; init; } = new(245, 245, 245);
    public Rgba Disabled { get; init; } = new(200, 200, 200, 128);

    /// <summary>Pictures that replace the target image's own in a state; none keeps it.</summary>
    public Sprite? HighlightedSprite { get; init; }
    public Sprite? PressedSprite { get; init; }
    public Sprite? SelectedSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }

    public Rgba TintFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };

    /// <summary>
    /// Null makes RefreshLook put back the sprite it saved before swapping. Normal has no sprite
    /// here, so returning to it restores the image's own.
    /// </summary>
    public Sprite? SpriteFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedSprite,
        SelectionState.Pressed => PressedSprite,
        SelectionState.Selected => SelectedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    };
}
