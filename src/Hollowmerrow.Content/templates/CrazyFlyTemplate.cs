/*
 * Spawns the crazy fly from a FlyingBody, with its shared values filled in by the Bestiary and its
 * patrol speed set here. Its animator gets one state, the looping flight, so there are no
 * transitions to keep up.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The crazy fly: a buzzing ball of wings that ricochets about the room.</summary>
public static class CrazyFlyTemplate
{
    public const string Sprite = "crazyfly";
    public const float Size = 0.6f;
    public const float FlyFps = 16;

    public static EnemyCrazyFly Spawn(GameArt art, Vector2 at)
    {
        var body = FlyingBody.Make("crazy fly", at, Size);
        var fly = body.Wire(Bestiary.CrazyFly.Fill(new EnemyCrazyFly
        {
            velPatrol = 2.6f,
        }, art.Pose(Sprite, "hurt")));
        body.Animator.AddLayer("Base").AddState("Fly", body.Clip("fly", art.Clip(Sprite, "fly"), FlyFps));
        return fly;
    }
}
