using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The tour's fight stops: the cave with the hero set upon by the walking, shooting and flying kinds.</summary>
internal static class EnemyShowcase
{
    /// <summary>Seconds of fighting before the picture, so that shots are in the air and warnings are showing.</summary>
    public const float FightSeconds = 1.6f;
    public const float SwingAt = 1.4f;
    public const float Frame = 1f / 60;
    public const int MaxBlinkFrames = 30;

    public static void Ground()
    {
        var art = Enter(new Vector2(9.5f, 1.02f));
        Runtime.Build(() =>
        {
            DaggerGoblinTemplate.Spawn(art, Feet(14, 2)).FlipInInspector();
            PoisonMushroomTemplate.Spawn(art, Feet(5, 3));
            ArmadilloTemplate.Spawn(art, Feet(8, 1));
            WormTemplate.Spawn(art, Feet(11, 1)).FlipInInspector();
            var turret = TurretTemplate.Spawn(art, Feet(13, 8));
            turret.FlipInInspector();
            turret.constantAttack = true;
            SawTemplate.Spawn(art, Feet(8, 6));
        });
    }

    public static void Air()
    {
        var art = Enter(new Vector2(9.5f, 1.02f));
        Runtime.Build(() =>
        {
            GhostTemplate.Spawn(art, new Vector2(6, 4));
            VampireTemplate.Spawn(art, new Vector2(11, 4.5f));
            WyrmlingTemplate.Spawn(art, new Vector2(11.5f, 5.2f)).FlipInInspector();
            CrazyFlyTemplate.Spawn(art, new Vector2(4, 6));
        });
    }

    /// <summary>The cave, with the hero put down at <paramref name="hero"/> and the camera following him there.</summary>
    private static GameArt Enter(Vector2 hero)
    {
        SceneLoader.LoadNow(CaveScene.Name);
        BaseCharacter.Instance!.Transform.Position = hero;
        return GameArt.Current!;
    }

    /// <summary>Lets the fight run on, with a swing near the end, until the hero shows between his blinks.</summary>
    public static void Fight()
    {
        for (var t = 0f; t < FightSeconds; t += Frame)
        {
            if (t is >= SwingAt and < SwingAt + Frame)
            {
                DeviceEvents.Add(DeviceEvent.KeyDown(Key.J));
                DeviceEvents.Add(DeviceEvent.KeyUp(Key.J));
            }
            Runtime.RunFrame(Frame);
        }
        for (var i = 0; i < MaxBlinkFrames && BaseCharacter.Instance!._renderer.Color.A < byte.MaxValue; i++)
            Runtime.RunFrame(Frame);
    }

    private static Vector2 Feet(int x, int y) => CaveScene.OnFloor(x, y) + new Vector2(0.5f, 0.02f);
}
