using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>The rules a frame of play must keep: time runs at its full pace, and the controls (the menus' or the
/// hero's) are the player's, unless a screen says otherwise; a scene change or a flash ends; no ore count goes below zero. Each rule broken is told once an episode.</summary>
internal sealed class MonkeyWatch
{
    /// <summary>Real seconds time may stand still, or the controls be out of the player's hands, with nothing open before it counts.</summary>
    public const float StuckSeconds = 5;

    /// <summary>Real seconds of running time a scene change or a flash may take before it counts as never ending.</summary>
    public const float PassingSeconds = 10;

    private float timeStoppedFor;
    private float timeSlowFor;
    private float passingFor;
    private float menusHeldFor;
    private float heroHeldFor;
    private readonly HashSet<string> told = [];

    /// <summary>Checks the frame that just ran, <paramref name="realSeconds"/> long; reports each rule broken for the first time.</summary>
    public void Check(float realSeconds, Action<string> report)
    {
        var screens = OpenScreens.Any();
        // A scene change stops time only for the moment of its wipe, and a flash needs time to run: neither excuses it standing still.
        timeStoppedFor = Time.Scale == 0 && !OpenScreens.Any(passing: false) ? timeStoppedFor + realSeconds : 0;
        timeSlowFor = Time.Scale is > 0 and < 1 && !screens ? timeSlowFor + realSeconds : 0;
        var passing = OpenScreens.PassingName();
        // A flash or a fade stands still while the game is frozen (under the pause, say): only running time counts.
        passingFor = passing == null ? 0 : Time.Scale > 0 ? passingFor + realSeconds : passingFor;
        menusHeldFor = InputManager.Instance is { currentControllerMap: InputManager.ControllerMapType.UI } && !screens ? menusHeldFor + realSeconds : 0;
        heroHeldFor = BaseCharacter.Instance is { canUseController: false, IsActiveAndEnabled: true } && !screens ? heroHeldFor + realSeconds : 0;
        if (timeStoppedFor > StuckSeconds)
            Once("time stopped", $"game time has stood still for {StuckSeconds} s with no screen open", report);
        if (timeSlowFor > StuckSeconds)
            Once("time slow", $"game time has run slow ({Time.Scale:0.##}) for {StuckSeconds} s with no screen open", report);
        if (passingFor > PassingSeconds)
            Once("passing", $"{passing} has not ended in {PassingSeconds} s", report);
        if (menusHeldFor > StuckSeconds)
            Once("menus held", $"the menu controls have been held for {StuckSeconds} s with no screen open", report);
        if (heroHeldFor > StuckSeconds)
            Once("hero held", $"the hero has not answered the controls for {StuckSeconds} s with no screen open", report);
        if (GameManager.Instance is not { } game)
            return;
        if (Negative(game.mineResourses) is { } carried)
            Once("ore carried", $"ore carried went negative: {(StoneType)carried} is {game.mineResourses[carried]}", report);
        if (Negative(game.CurrentPlayerData.mineResourses) is { } banked)
            Once("ore banked", $"ore banked went negative: {(StoneType)banked} is {game.CurrentPlayerData.mineResourses[banked]}", report);
    }

    private void Once(string rule, string what, Action<string> report)
    {
        if (told.Add(rule))
            report(what);
    }

    private static int? Negative(int[] counts)
    {
        var at = Array.FindIndex(counts, c => c < 0);
        return at >= 0 ? at : null;
    }
}
