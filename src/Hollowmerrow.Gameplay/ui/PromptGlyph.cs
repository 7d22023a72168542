using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The picture of a prompt floating over something in the world: the glyph of its action on the controller in
/// hand (a pad button, the on-screen button), or a key-cap with the key's name; redrawn at once on a remap or a change
/// of controller.</summary>
public sealed class PromptGlyph : Component
{
    public string action = nameof(NSwitchButton.ButtonType.Interact);

    /// <summary>Where the glyph is drawn, when the controller has one.</summary>
    public SpriteRenderer? glyph;

    /// <summary>The blank key-cap and the key's name on it, for a key without a glyph.</summary>
    public SpriteRenderer? keyCap;
    public WorldText? keyName;

    protected override void OnEnable()
    {
        InputManager.OnChangeControllerKeys.Add(this, Refresh);
        if (InputManager.Instance != null)
        {
            InputManager.inputPlayer.ControllerConnected.Add(this, OnControllerChanged);
            InputManager.inputPlayer.ControllerDisconnected.Add(this, OnControllerChanged);
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        InputManager.OnChangeControllerKeys.Remove(Refresh);
        if (InputManager.Instance != null)
        {
            InputManager.inputPlayer.ControllerConnected.Remove(OnControllerChanged);
            InputManager.inputPlayer.ControllerDisconnected.Remove(OnControllerChanged);
        }
    }

    /// <summary>Reads the action's binding on the controller in hand and shows its glyph or its key's name.</summary>
    public void Refresh()
    {
        var found = InputManager.Instance?.SpriteButton(action);
        var picture = found?.sprite;
        if (glyph != null)
        {
            glyph.Enabled = picture != null;
            if (picture != null)
                glyph.Sprite = picture;
        }
        keyCap?.Enabled = picture == null;
        if (keyName != null)
        {
            keyName.Enabled = picture == null;
            if (found != null)
                keyName.Text = found.keyName;
        }
    }

    private void OnControllerChanged(ControllerEvent change) => Refresh();
}
