using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The question a boss stair asks before the fight: go down, or turn back. It stops the world while it waits.</summary>
public sealed class BossScreen : MenuScreen
{
    public IDungeonStair? dungeonStair;

    public override void OpenScreen()
    {
        Log.Dev($"OpenScreen {Object.Name}");
        TakeOverGame(isPause: false);
        Show();
    }

    public override void CloseScreen()
    {
        Log.Dev($"CloseScreen {Object.Name}");
        GiveBackGame(isPause: false);
        Hide();
    }

    public override void BackPress()
    {
        Log.Dev($"BackPress {Object.Name}");
        Return();
    }

    public void EnterInBossScene()
    {
        MenuSounds.Confirm();
        dungeonStair?.EnterInBossScene();
        CloseScreen();
    }

    /// <summary>Turns back; the stair asks again the next time the hero interacts with it.</summary>
    public void Return()
    {
        MenuSounds.Back();
        CloseScreen();
        dungeonStair?.ClosseScreenQuestion();
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        yield return MenuBinding.Pressed(UpAction, PressUp);
        yield return MenuBinding.Pressed(DownAction, PressDown);
        yield return MenuBinding.Pressed(ConfirmAction, ConfirmPress);
        yield return MenuBinding.Pressed(BackAction, BackPress);
    }
}
