using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The boss fights caught in each of their attacks.</summary>
internal static class BossTour
{
    private const float Frame = 1f / 60;

    /// <summary>Longest a stop waits for its moment before it takes the picture anyway.</summary>
    private const float Patience = 30;

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        yield return King("boss1-roar.png", k => k.animator?.IsInState(BossDung1.RoarState) == true);
        yield return King("boss1-run.png", k => k.animator?.IsInState("Running") == true && Runtime.FindFirst<BossDung1>() is { } b && MathF.Abs(b._rigid!.Velocity.X) > 1);
        yield return King("boss1-leap.png", k => k.animator?.IsInState("JumpingDown") == true);
        yield return King("boss1-flames.png", k => k.animator?.IsInState("FinalJumping") == true, after: 0.9f);
        yield return King("boss1-bone.png", k => k.boneObject is { ActiveSelf: true }, after: 0.5f);
        yield return King("boss1-death.png", k => true, kill: true, after: 1.2f);
        yield return King("boss1-doors.png", k => true, kill: true, after: 4.6f);
        yield return Dragon("boss2-fly.png", d => d.state == BossDung2.BossState.Shooting);
        yield return Dragon("boss2-fan.png", d => d.ShotKinds.Count > 0 && !d.shootTypeIsLong && d.animator!.IsInState(BossDung2.AttackState) && d.animator.NormalizedTime() > 0.8f, after: 0.35f);
        yield return Dragon("boss2-series.png", d => d.ShotKinds.Count > 0 && d.shootTypeIsLong && d.state == BossDung2.BossState.Shooting, after: 2.2f);
        yield return Dragon("boss2-charge.png", d => d.state == BossDung2.BossState.Investing, after: 0.6f);
        yield return Dragon("boss2-breath.png", d => d.state == BossDung2.BossState.InvestingBreathing && d.fireBreathAnimator!.Object.ActiveSelf, after: 0.9f, patience: 90);
        yield return Dragon("boss2-death.png", d => true, kill: true, after: 1.2f);
        yield return Armadillo("boss3-stomp.png", a => a.animator!.IsInState("Stomping") && a.animator.NormalizedTime() > 0.7f, after: 0.6f);
        yield return Armadillo("boss3-roll.png", a => a.animator!.IsInState("Rolling"), after: 0.5f);
        yield return Armadillo("boss3-thorns.png", a => a.spikesTop.Count(s => s.Object.ActiveSelf) >= 3);
        yield return Armadillo("boss3-fan.png", a => a.spikes.Count(s => s.Object.ActiveSelf) >= 5, after: 0.15f);
        yield return Armadillo("boss3-death.png", a => true, kill: true, after: 1.2f);
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-{i + 1}.png", i);
        yield return Ending("boss-ending-question.png", 3);
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-yes-{i + 1}.png", 3, yes: true, after: i);
        for (var i = 0; i < 3; i++)
            yield return Ending($"boss-ending-no-{i + 1}.png", 3, yes: false, after: i);
        yield return Ending("boss-ending-score.png", 3, yes: false, after: 3);
    }

    private static TourCommand.Stop Armadillo(string file, Func<BossDung3, bool> moment, float after = 0, bool kill = false) =>
        new(file, () => SceneLoader.LoadNow(ArmadilloScene.Name), () =>
        {
            var boss = Runtime.FindFirst<BossDung3>();
            if (boss == null)
                return;
            var post = new System.Numerics.Vector2(1.3f, 6.03f);
            for (var t = 0f; t < 60 && !moment(boss); t += Frame)
                Hold(post);
            if (kill)
                boss.ReceiveDamage(boss.life, false);
            for (var t = 0f; t < after; t += Frame)
                Hold(post);
        });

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
            if (yes is not { } answer)
                return;
            Wait(1.6f);
            if (!answer)
                TapKey(Engine.Input.Key.Down);
            TapKey(Engine.Input.Key.Enter);
            for (var i = 0; i < after; i++)
                Confirm();
            Wait(0.6f);
        });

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

    private static void TapKey(Engine.Input.Key key)
    {
        Engine.Input.DeviceEvents.Add(Engine.Input.DeviceEvent.KeyDown(key));
        Runtime.RunFrame(Frame);
        Engine.Input.DeviceEvents.Add(Engine.Input.DeviceEvent.KeyUp(key));
        Runtime.RunFrame(Frame);
    }

    private static TourCommand.Stop Dragon(string file, Func<BossDung2, bool> moment, float after = 0, bool kill = false, float patience = Patience) =>
        new(file, () => SceneLoader.LoadNow(DragonScene.Name), () =>
        {
            var dragon = Runtime.FindFirst<BossDung2>();
            if (dragon == null)
                return;
            var post = new System.Numerics.Vector2(1.3f, 5.03f);
            for (var t = 0f; t < patience && !moment(dragon); t += Frame)
                Hold(post);
            if (kill)
                dragon.ReceiveDamage(dragon.life, false);
            for (var t = 0f; t < after; t += Frame)
                Hold(post);
        });

    private static void Hold(System.Numerics.Vector2 post)
    {
        if (BaseCharacter.Instance is { } hero)
            hero.Transform.Position = post;
        Runtime.RunFrame(Frame);
    }

    private static TourCommand.Stop King(string file, Func<BossDung1, bool> moment, float after = 0, bool kill = false) =>
        new(file, () => SceneLoader.LoadNow(GoblinKingScene.Name), () =>
        {
            var king = Runtime.FindFirst<BossDung1>();
            if (king == null)
                return;
            // The hero keeps out of harm's way on the ledge, so the fight goes on for the pictures.
            KeepHeroAt(new System.Numerics.Vector2(2.5f, 7.05f));
            for (var t = 0f; t < Patience && !moment(king); t += Frame)
                Step();
            if (kill)
                king.ReceiveDamage(king.life, false);
            for (var t = 0f; t < after; t += Frame)
                Step();
        });

    private static void KeepHeroAt(System.Numerics.Vector2 at)
    {
        if (BaseCharacter.Instance is { } hero)
            hero.Transform.Position = at;
    }

    private static void Step()
    {
        Runtime.RunFrame(Frame);
        if (BaseCharacter.Instance is { } hero && hero.Transform.Position.Y < 6.5f)
            hero.Transform.Position = new System.Numerics.Vector2(2.5f, 7.05f);
    }
}
