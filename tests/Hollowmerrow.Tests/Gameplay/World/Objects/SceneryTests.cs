/*
 * Checks decorative objects that react or move by themselves: torches hit by spit, looping
 * background pieces, grass and pulsing glowcaps. Each test places one object in a hero room and
 * changes it directly or through the hero's walk. The results are read from public state such as
 * the lit flag, the animator's Enabled or the scale.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class SceneryTests
{
    private static readonly Vector2 Start = new(2.5f, 1.02f);

    /// <summary>
    /// Basic and glue spit put a lit torch out and ice leaves it burning, while fire lights a dark
    /// one and a bubble leaves it dark.
    /// </summary>
    [Theory]
    [InlineData(SpitType.Basic, true, false)]
    [InlineData(SpitType.Glue, true, false)]
    [InlineData(SpitType.Ice, true, true)]
    [InlineData(SpitType.Bubble, false, false)]
    [InlineData(SpitType.Fire, false, true)]
    public void SpitPutsATorchOutOrLightsItAndIceOrBubblesLeaveItBe(SpitType kind, bool litBefore, bool litAfter)
    {
        using var room = new HeroRoom(Start);
        var torch = SceneryTemplates.Torch(GameArt.Current!, new Vector2(6, 1));
        // The template delivers a burning torch, so only the dark cases need this step.
        if (!litBefore)
            torch.PutOut();
        torch.CollideWithSpit(new Spit { spitType = kind });
        Assert.Equal(litAfter, torch.IsLit);
    }

    [Fact]
    public void APieceScrollingPastTheRightEdgeComesBackAtTheLeftInTheSameFrame()
    {
        using var room = new HeroRoom(Start);
        var piece = new SceneObject("cloud").Add(new LoopMoveObject { vel = 3, dir = 1 });
        piece.Transform.Position = new Vector2(8, 6);
        // One frame has to run first, because leftX and rightX are read from the piece afterwards.
        room.Frame();
        Assert.True(piece.rightX > piece.leftX);
        // From 0.01 before the edge, a single frame at speed 3 carries the piece across. It must
        // land exactly on leftX, with no overshoot added.
        piece.Transform.Position = new Vector2(piece.rightX - 0.01f, 6);
        room.Frame();
        Assert.Equal(piece.leftX, piece.Transform.Position.X);
    }

    [Fact]
    public void GrassSwaysWhenTheHeroWalksThroughAndComesToRest()
    {
        using var room = new HeroRoom(Start);
        var tuft = SceneryTemplates.Tuft(GameArt.Current!, new Vector2(4, 1));
        room.Land();
        // The tuft rests with its animator switched off, so Enabled shows whether it is swaying.
        // Walking through turns it on, and it must switch itself off again.
        Assert.False(tuft._anim!.Enabled);
        room.Hold(Key.D).Until(() => tuft._anim.Enabled, limit: 2).Release(Key.D);
        room.Wait(1);
        Assert.False(tuft._anim.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGlowcapStartsAtRestAndSwellsOnlyAfterItsOwnPause(bool builtWithTheRoom)
    {
        using var room = new HeroRoom(Start);
        SceneObjectAnimationRandomTIme Make() => AmbientTemplates.Glowcap(GameArt.Current!, new Vector2(4, 1));
        // Builds the cap once inside Runtime.Build and once directly, since the pause before the
        // first swell must hold either way.
        var cap = builtWithTheRoom ? Runtime.Build(Make) : Make();
        var heights = new List<float>();
        // Samples the height through the shortest possible pause, during which no cap may have
        // begun to swell.
        for (var t = 0f; t < cap.range.min; t += 0.1f)
        {
            room.Wait(0.1f);
            heights.Add(cap.Transform.LocalScale.Y);
        }
        Assert.All(heights, h => Assert.Equal(1, h, 3));
        // Waits out the rest of this cap's own pause plus 40% of a pulse. With a pause of 5 s and
        // a minimum of 2 s that is 3 s more, then 0.4 of PulseTime, when the swelling shows.
        room.Wait(cap.interval - cap.range.min + AmbientTemplates.PulseTime * 0.4f);
        Assert.True(cap.Transform.LocalScale.Y > 1.01f);
    }
}
