/*
 * Builds a hovering enemy that shoots. Spawn makes the body and its gun, passes the gun to the
 * dragon component, then adds the animator states that call the component. The attack fires
 * partway through its clip and goes back to flying by a transition, not by an end callback.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The young dragon of the volcano: it hovers, rears its head with a glowing jaw, and spits a fireball.</summary>
public static class WyrmlingTemplate
{
    public const string Sprite = "wyrmling";
    public const float Size = 0.85f;
    public const float FlyFps = 10;
    public const float WarningTime = 0.45f;
    public const int Fireballs = 2;

    public static EnemyDragon Spawn(GameArt art, Vector2 at)
    {
        var body = FlyingBody.Make("wyrmling", at, Size);
        // The gun is given a factory, not a finished shot, so fireballs are made when it is
        // called.
        var cannon = body.Gun(new Vector2(0.45f, 0.5f), 5.5f, Fireballs, () => ShotTemplates.Fireball(art, Bestiary.Wyrmling.Shot));
        var dragon = body.Wire(Bestiary.Wyrmling.Fill(new EnemyDragon
        {
            cannon = cannon,
            rayMask = LayerMask.Layer(GameLayers.Ground),
        }, art.Pose(Sprite, "hurt")));
        dragon.anim = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("Fly", body.Clip("fly", art.Clip(Sprite, "fly"), FlyFps));
        var strike = art.Clip(Sprite, "attack");
        // WarningTime sets both the length of the warning and the moment of Shoot, 0.45 s in, so
        // the two stay in step. The state's name must match the one in the transition below
        // exactly.
        layer.AddState("DragonAtack", body.Strike("attack", art.Pose(Sprite, "warn"), WarningTime, strike, 8).On(0, body.Alert(art)).On(WarningTime, dragon.Shoot));
        layer.AddTransition("DragonAtack", "Fly").AfterExitTime();
        layer.SetDefault("Fly");
        return dragon;
    }
}
