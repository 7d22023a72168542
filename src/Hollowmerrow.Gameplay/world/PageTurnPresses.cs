using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Turns the slideshow's page on a press of any of <see cref="actions"/>, or a tap or click anywhere, whichever
/// controller is in hand.</summary>
public sealed class PageTurnPresses : Component, IUpdate
{
    public string[] actions = [];
    public TutorialScene? slideshow;

    /// <summary>The pages are read like a menu: menu keys and buttons turn them.</summary>
    protected override void OnStart() => InputManager.Instance?.UIControl(false);

    public void Update()
    {
        if (slideshow == null || InputManager.Instance == null)
            return;
        var player = InputManager.inputPlayer;
        if (actions.Any(player.GetButtonDown) || player.GetKeyDown(Key.Enter) || Tapped())
            slideshow.Press();
    }

    /// <summary>On a phone a finger on the page is the only press there is.</summary>
    private static bool Tapped() =>
        Runtime.GetSystem<InputSystem>()?.Pointers.All.Any(p => p.WentDown && !p.OnTouchController) ?? false;
}
