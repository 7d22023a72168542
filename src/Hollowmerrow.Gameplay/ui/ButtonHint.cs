using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>"[Enter] Choose": the key or pad button an action is on, for the controller in hand, beside what it does here.
/// It follows remaps and the switch between keyboard and pad; with only a touch screen there is nothing to press, so it
/// hides, unless it stands for an on-screen button.</summary>
public sealed class ButtonHint : Component
{
    /// <summary>Canvas units of room on each side of the key's name inside its cap.</summary>
    public const float CapPadding = 3;

    public string action = "";
    public string termKey = "";

    /// <summary>For an axis action, the way along it whose key to show; none shows its first key.</summary>
    public AxisPole? pole;

    /// <summary>A sign in the world shows the on-screen button to tap where a menu's hint would hide.</summary>
    public bool showsTouchButtons;

    /// <summary>For a menu's pair of ways (up and down, left and right): one picture of both arrows, shown while the
    /// keyboard is in hand, where the action's first key alone would suggest only one way.</summary>
    public Sprite? keyboardPair;

    /// <summary>The pad or key glyph, when the game has one for it.</summary>
    public UIImage? glyph;

    /// <summary>The key-cap drawn behind the key's name when there is no glyph.</summary>
    public UIImage? keyCap;
    public UIText? keyName;
    public UIText? label;

    protected override void OnEnable()
    {
        InputManager.OnChangeControllerKeys.Add(this, Refresh);
        Terms.Active.LanguageChanged.Add(this, OnLanguage);
        Refresh();
    }

    protected override void OnDisable()
    {
        InputManager.OnChangeControllerKeys.Remove(Refresh);
        Terms.Active.LanguageChanged.Remove(OnLanguage);
    }

    private void OnLanguage(string language) => Refresh();

    /// <summary>Reads the binding again and lays the hint out for it.</summary>
    public void Refresh()
    {
        var tapsOnly = InputManager.IsMobile && InputManager.JoystickCount <= 0 && !showsTouchButtons;
        label?.Object.SetActive(!tapsOnly);
        if (tapsOnly)
        {
            glyph?.Object.SetActive(false);
            keyCap?.Object.SetActive(false);
            return;
        }
        if (label != null)
            label.Text = termKey.Length > 0 ? Terms.Get(termKey) : "";
        var (sprite, name) = Lookup();
        if (keyboardPair != null && InputManager.Instance is { KeysInHand: true })
            sprite = keyboardPair;
        glyph?.Object.SetActive(sprite != null);
        keyCap?.Object.SetActive(sprite == null);
        if (glyph != null && sprite != null)
        {
            glyph.Sprite = sprite;
            glyph.Rect.PreferredWidth = sprite.Region.Width;
        }
        if (keyName != null && keyCap != null)
        {
            keyName.Text = name;
            keyCap.Rect.PreferredWidth = keyName.PreferredSize.X + 2 * CapPadding;
        }
    }

    private (Sprite? Sprite, string Name) Lookup()
    {
        if (InputManager.Instance?.SpriteButton(action, pole) is { } found)
            return (found.sprite, found.keyName);
        var binding = MenuScreen.Player?.FindBinding(ControllerKind.Keyboard, InputPlayer.KeyboardId, action, pole);
        return (null, binding?.ElementName ?? action);
    }
}
