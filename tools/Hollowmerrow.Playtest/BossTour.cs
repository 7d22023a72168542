/*
 * Builds stops that pair a file name with one delegate to load a scene and another to play it up
 * to the picture. Fight holds the hero on a post through Hold until a condition on the boss comes
 * true, optionally kills the boss, then holds for a further delay. Ending taps through the closing
 * slides with Confirm, Wait and TapKey. Time advances only through Runtime.RunFrame at a fixed
 * step, so delays are counted in game seconds.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The boss fights caught in each of their attacks.</summary>
internal static class BossTour
{
    /// <summary>
    /// Seconds per frame, and also the step of the timing loops, so a delay of 0.5 is about 30
    /// frames.
    /// </summary>
    private const float Frame = 1f / 60;

    /// <summary>Longest a stop waits for its moment before it takes the picture anyway.</summary>
    private const float Patience = 60;

    /// <summary>
    /// The ledges are posts for Hold, which puts the hero back on them before each frame.
    /// </summary>
    private static readonly Vector2 KingLedge = new(2.5f, 7.05f);
    private static readonly Vector2 DragonLedge = new(1.3f, 5.03f);
    private static readonly Vector2 IronhideLedge = new(1.3f, 6.03f);

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        // The hero keeps out of harm's way on a ledge, so each fight goes on for its pictures.
        yield return Fight<BossDung1>("boss1-roar.png", GoblinKingScene.Name, KingLedge, k => Time.Now > k.initialDelay && k.animator?.IsInState(BossDung1.RoarState) == true, after: 0.3f);
        // The speed test skips frames where the running animation plays while the boss is hardly
        // moving.
        yield return Fight<BossDung1>("boss1-run.png", GoblinKingScene.Name, KingLedge, k => k.animator?.IsInState("Running") == true && MathF.Abs(k._rigid!.Velocity.X) > 1);
        yield return Fight<BossDung1>("boss1-leap.png", GoblinKingScene.Name, KingLedge, k => k.animator?.IsInState("JumpingDown") == true);
        yield return Fight<BossDung1>("boss1-flames.png", GoblinKingScene.Name, KingLedge, k => k.animator?.IsInState("FinalJumping") == true, after: 0.9f);
        // The pattern is false for a null bone as well as for an inactive one.
        yield return Fight<BossDung1>("boss1-bone.png", GoblinKingScene.Name, KingLedge, k => k.boneObject is { ActiveSelf: true }, after: 0.5f);
        yield return Fight<BossDung1>("boss1-death.png", GoblinKingScene.Name, KingLedge, k => true, kill: true, after: 1.2f);
        yield return Fight<BossDung1>("boss1-doors.png", GoblinKingScene.Name, KingLedge, k => true, kill: true, after: 4.6f);
        yield return Fight<BossDung2>("boss2-fly.png", DragonScene.Name, DragonLedge, d => d.state == BossDung2.BossState.Shooting);
        yield return Fight<BossDung2>("boss2-fan.png", DragonScene.Name, DragonLedge, d => d.ShotKinds.Count > 0 && !d.shootTypeIsLong && d.animator!.IsInState(BossDung2.AttackState) && d.animator.NormalizedTime() > 0.8f, after: 0.35f);
        yield return Fight<BossDung2>("boss2-series.png", DragonScene.Name, DragonLedge, d => d.ShotKinds.Count > 0 && d.shootTypeIsLong && d.state == BossDung2.BossState.Shooting, after: 2.2f);
        yield return Fight<BossDung2>("boss2-charge.png", DragonScene.Name, DragonLedge, d => d.state == BossDung2.BossState.Investing, after: 0.6f);
        // Catches the dive while he falls faster than 3 and before the breath object is active;
        // the next two stops wait for that object.
        yield return Fight<BossDung2>("boss2-dive.png", DragonScene.Name, DragonLedge, d => d.state == BossDung2.BossState.InvestingBreathing && !d.fireBreathAnimator!.Object.ActiveSelf && d._rigid!.Velocity.Y < -3, after: 0.15f, patience: 90);
        yield return Fight<BossDung2>("boss2-preflame.png", DragonScene.Name, DragonLedge, d => d.fireBreathAnimator!.Object.ActiveSelf, after: 0.05f, patience: 90);
        yield return Fight<BossDung2>("boss2-breath.png", DragonScene.Name, DragonLedge, d => d.state == BossDung2.BossState.InvestingBreathing && d.fireBreathAnimator!.Object.ActiveSelf, after: 0.9f, patience: 90);
        yield return Fight<BossDung2>("boss2-death.png", DragonScene.Name, DragonLedge, d => true, kill: true, after: 1.2f);
        yield return Fight<BossDung3>("boss3-stomp.png", ArmadilloScene.Name, IronhideLedge, a => a.animator!.IsInState("Stomping") && a.animator.NormalizedTime() > 0.7f, after: 0.6f);
        yield return Fight<BossDung3>("boss3-walk.png", ArmadilloScene.Name, IronhideLedge, a => a.animator!.IsInState("Walking"), after: 0.8f);
        yield return Fight<BossDung3>("boss3-roll.png", ArmadilloScene.Name, IronhideLedge, a => a.animator!.IsInState("Rolling"), after: 0.5f);
        yield return Fight<BossDung3>("boss3-thorns.png", ArmadilloScene.Name, IronhideLedge, a => a.spikesTop.Count(s => s.Object.ActiveSelf) >= 3);
        yield return Fight<BossDung3>("boss3-fan.png", ArmadilloScene.Name, IronhideLedge, a => a.spikes.Count(s => s.Object.ActiveSelf) >= 5, after: 0.15f);
        yield return Fight<BossDung3>("boss3-death.png", ArmadilloScene.Name, IronhideLedge, a => true, kill: true, after: 1.2f);
        // Files 1 to 3 are taken after 0, 1 and 2 presses.
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-{i + 1}.png", i);
        // With no answer given, play stops right after the third press, with the question still
        // open.
        yield return Ending("boss-ending-question.png", 3);
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-yes-{i + 1}.png", 3, yes: true, after: i);
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-no-{i + 1}.png", 3, yes: false, after: i);
        // Continues the "no" series, which ends at two further presses, with a third.
        yield return Ending("boss-ending-score.png", 3, yes: false, after: 3);
        yield return new TourCommand.Stop("boss-results.png", () =>
        {
            SceneLoader.LoadNow(Content.Scenes.CaveScene.Name);
            Runtime.Build(() => Content.Templates.ResultsTemplate.Build().Object.SetActive(true));
        }, () => Wait(0.5f));
    }

    /// <summary>A boss's hall, the hero held at <paramref name="post"/> until <paramref name="moment"/> comes (or the
    /// patience runs out), the boss killed there when <paramref name="kill"/>, and <paramref name="after"/> seconds more.</summary>
    internal static TourCommand.Stop Fight<T>(string file, string scene, Vector2 post, Func<T, bool> moment, float after = 0,
        bool kill = false, float patience = Patience)
        where T : BaseBoss =>
        new(file, () => SceneLoader.LoadNow(scene), () =>
        {
            // Looked up when the stop is played, after its scene has loaded; with no boss of this
            // type it returns without running a frame.
            var boss = Runtime.FindFirst<T>();
            if (boss == null)
                return;
            // Runs one frame before the first test of the moment, so even a condition that is true
            // at once sees a boss that has been through a frame.
            Hold(post);
            // Running out of patience is no failure: play goes on to the kill and the delay just
            // as if the moment had come.
            for (var t = 0f; t < patience && !moment(boss); t += Frame)
                Hold(post);
            // One blow worth all his remaining life. The delay below starts from it, so 1.2 and
            // 4.6 seconds show two stages of the same death.
            if (kill)
                boss.ReceiveDamage(boss.life, false);
            for (var t = 0f; t < after; t += Frame)
                Hold(post);
        });

    /// <summary>Keeps the hero where the picture wants him, and alive.</summary>
    private static void Hold(Vector2 post)
    {
        // Position and health are both reset before the frame runs, so drift and damage cannot
        // build up over more than one frame.
        if (BaseCharacter.Instance is { } hero)
            hero.Transform.Position = post;
        if (Gameplay.Core.GameManager.Instance is { } game)
            game.CurrentHealth = game.HealthMax;
        Runtime.RunFrame(Frame);
    }

    /// <summary>The ending over the cave: <paramref name="presses"/> through the first slides, then an answer and more presses.</summary>
    private static TourCommand.Stop Ending(string file, int presses, bool? yes = null, int after = 0) =>
        new(file, () =>
        {
            SceneLoader.LoadNow(Content.Scenes.CaveScene.Name);
            Runtime.Build(() => Content.Templates.EndingTemplate.Build(Content.Boot.GameArt.Current!).Object.SetActive(true));
        }, () =>
        {
            for (var i = 0; i < presses; i++)
                Confirm();
            // Null means no answer is wanted, which differs from false, the answer "no".
            if (yes is not { } answer)
                return;
            Wait(1.6f);
            // Enter alone answers yes; for no, Down is tapped first to move the choice.
            if (!answer)
                TapKey(Engine.Input.Key.Down);
            TapKey(Engine.Input.Key.Enter);
            for (var i = 0; i < after; i++)
                Confirm();
            Wait(0.6f);
        });

    /// <summary>
    /// The wait comes before the key, so only the two frames of the tap have run when this returns.
    /// </summary>
    private static void Confirm()
    {
        Wait(1.6f);
        TapKey(Engine.Input.Key.Enter);
    }

    private static void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
            Runtime.RunFrame(Frame);
    }

    /// <summary>
    /// Gives press and release a frame each, so the key is up again before another tap of it
    /// begins.
    /// </summary>
    private static void TapKey(Engine.Input.Key key)
    {
        Engine.Input.DeviceEvents.Add(Engine.Input.DeviceEvent.KeyDown(key));
        Runtime.RunFrame(Frame);
        Engine.Input.DeviceEvents.Add(Engine.Input.DeviceEvent.KeyUp(key));
        Runtime.RunFrame(Frame);
    }
}
