using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The button prompts: for each input element, the name shown on a key-cap and its glyph on each kind of controller.</summary>
/// <remarks>Glyphs are poses of the sprites of assets/sprites/glyphs.txt, written "sprite/pose"; an empty cell has no glyph,
/// and the prompt falls back to the key-cap with the name.</remarks>
public static class GlyphTable
{
    public const string KeyCap = "keycap";

    private const string Keys = "glyphkeys/";
    private const string Pad = "glyphpad/";
    private const string Xbox = "glyphxbox/";
    private const string Ps = "glyphps/";
    private const string Switch = "glyphswitch/";
    private const string Touch = "glyphtouch/";

    /// <summary>Element name, name shown, then the keyboard, Xbox, PlayStation, Switch and touch glyphs.</summary>
    public static readonly (string Element, string Shown, string Keyboard, string Xbox, string Ps, string Switch, string Touch)[] Rows =
    [
        ("Space", "Space", Keys + "space", "", "", "", ""),
        ("Enter", "Enter", Keys + "enter", "", "", "", ""),
        ("Backspace", "Back", Keys + "backspace", "", "", "", ""),
        ("Tab", "Tab", Keys + "tab", "", "", "", ""),
        ("Escape", "Esc", Keys + "escape", "", "", "", ""),
        ("Left Shift", "Shift", Keys + "shift", "", "", "", ""),
        ("Right Shift", "Shift", Keys + "shift", "", "", "", ""),
        ("Up Arrow", "Up", Keys + "up", "", "", "", ""),
        ("Down Arrow", "Down", Keys + "down", "", "", "", ""),
        ("Left Arrow", "Left", Keys + "left", "", "", "", ""),
        ("Right Arrow", "Right", Keys + "right", "", "", "", ""),

        // Pad buttons by where they sit: the bottom face button is A on one pad, a cross on another, B on the third.
        ("South Button", "A", "", Xbox + "a", Ps + "cross", Switch + "b", ""),
        ("East Button", "B", "", Xbox + "b", Ps + "circle", Switch + "a", ""),
        ("West Button", "X", "", Xbox + "x", Ps + "square", Switch + "y", ""),
        ("North Button", "Y", "", Xbox + "y", Ps + "triangle", Switch + "x", ""),
        ("Left Shoulder", "LB", "", Xbox + "lb", Ps + "l1", Switch + "l", ""),
        ("Right Shoulder", "RB", "", Xbox + "rb", Ps + "r1", Switch + "r", ""),
        ("Left Trigger Button", "LT", "", Xbox + "lt", Ps + "l2", Switch + "zl", ""),
        ("Right Trigger Button", "RT", "", Xbox + "rt", Ps + "r2", Switch + "zr", ""),
        ("Left Trigger", "LT", "", Xbox + "lt", Ps + "l2", Switch + "zl", ""),
        ("Right Trigger", "RT", "", Xbox + "rt", Ps + "r2", Switch + "zr", ""),
        ("Back", "Back", "", Xbox + "back", Ps + "share", Switch + "minus", ""),
        ("Start", "Start", "", Xbox + "start", Ps + "options", Switch + "plus", ""),
        ("Left Stick Button", "L Stick", "", Pad + "ls", Pad + "ls", Pad + "ls", ""),
        ("Right Stick Button", "R Stick", "", Pad + "rs", Pad + "rs", Pad + "rs", ""),
        ("Left Stick X", "L Stick", "", Pad + "lsx", Pad + "lsx", Pad + "lsx", ""),
        ("Left Stick Y", "L Stick", "", Pad + "lsy", Pad + "lsy", Pad + "lsy", ""),
        ("Right Stick X", "R Stick", "", Pad + "rsx", Pad + "rsx", Pad + "rsx", ""),
        ("Right Stick Y", "R Stick", "", Pad + "rsy", Pad + "rsy", Pad + "rsy", ""),
        ("D-Pad Up", "Up", "", Pad + "dup", Pad + "dup", Pad + "dup", ""),
        ("D-Pad Down", "Down", "", Pad + "ddown", Pad + "ddown", Pad + "ddown", ""),
        ("D-Pad Left", "Left", "", Pad + "dleft", Pad + "dleft", Pad + "dleft", ""),
        ("D-Pad Right", "Right", "", Pad + "dright", Pad + "dright", Pad + "dright", ""),

        // The on-screen buttons, as the touch panel draws them.
        ("Left", "Left", "", "", "", "", Touch + "left"),
        ("Right", "Right", "", "", "", "", Touch + "right"),
        ("Jump", "Jump", "", "", "", "", Touch + "jump"),
        ("Attack", "Attack", "", "", "", "", Touch + "attack"),
        ("Mine", "Mine", "", "", "", "", Touch + "mine"),
        ("Camera", "Camera", "", "", "", "", Touch + "camera"),
        ("Map", "Map", "", "", "", "", Touch + "map"),
        ("Pause", "Pause", "", "", "", "", Touch + "pause"),
        ("Stick", "Stick", "", "", "", "", Touch + "stick"),
    ];

    /// <summary>The rows with their pictures, for the input manager's prompts.</summary>
    public static List<InputKeyResource> Create(GameArt art) =>
        [.. Rows.Select(r => new InputKeyResource
        {
            keyName = r.Element,
            prettyKeyName = r.Shown,
            keyboardSprite = Glyph(art, r.Keyboard),
            xboxSprite = Glyph(art, r.Xbox),
            psSprite = Glyph(art, r.Ps),
            switchSprite = Glyph(art, r.Switch),
            mobileSprite = Glyph(art, r.Touch),
        })];

    /// <summary>The touch panel's picture of an on-screen button.</summary>
    public static Sprite TouchGlyph(GameArt art, string element) =>
        Glyph(art, Rows.First(r => r.Element == element).Touch) ?? throw new ArgumentException($"no touch glyph for {element}", nameof(element));

    public static Sprite KeyCapSprite(GameArt art) => Sprite.From(art.Sprites[KeyCap].Frames[0]);

    private static Sprite? Glyph(GameArt art, string cell)
    {
        if (cell.Length == 0)
            return null;
        var slash = cell.IndexOf('/');
        return art.Pose(cell[..slash], cell[(slash + 1)..]);
    }
}
