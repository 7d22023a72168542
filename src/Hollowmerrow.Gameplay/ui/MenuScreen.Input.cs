using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The input handlers: registered with the player while the screen is shown, and heard only while it is on top.</summary>
public abstract partial class MenuScreen
{
    public const string UpAction = "Up";
    public const string DownAction = "Down";
    public const string LeftAction = "Left";
    public const string RightAction = "Right";
    public const string ConfirmAction = "UIConfirm";
    public const string BackAction = "UIBack";

    private readonly List<(string Action, ActionPhase Phase, Action<ActionEvent> Handler)> registered = [];

    /// <summary>The player whose actions the menus read (the one the input manager reads too); none before the input system is installed.</summary>
    public static InputPlayer? Player => Runtime.GetSystem<InputSystem>()?.Player;

    /// <summary>The handlers this screen listens with while it is shown.</summary>
    protected abstract IEnumerable<MenuBinding> Bindings();

    /// <summary>Whether the player's presses reach this screen now: it is shown and no other screen lies over it.</summary>
    public bool IsAnswering => IsActiveAndEnabled && ScreenStack.IsTop(this);

    protected void RegisterInput()
    {
        if (Player is not { } player)
            return;
        UnregisterInput();
        foreach (var binding in Bindings())
        {
            var handler = binding.Handler;
            Action<ActionEvent> call = _ =>
            {
                if (IsAnswering)
                    handler();
            };
            player.AddCallback(this, binding.Action, binding.Phase, call);
            registered.Add((binding.Action, binding.Phase, call));
        }
    }

    private void UnregisterInput()
    {
        if (Player is { } player)
        {
            foreach (var (action, phase, handler) in registered)
                player.RemoveCallback(this, action, phase, handler);
        }
        registered.Clear();
    }
}
