using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>Each boss fought to the end by a scripted player of the level its floor expects: its cycle comes round at
/// least twice with every attack in it, the big ones each after its warning, the sword alone brings it down within a
/// fair fight's length, and the hall then lets him on.</summary>
public sealed class BossFightLengthTests(ITestOutputHelper output) : BossFightBase
{
    private const float ShortestFight = 45;
    private const float LongestFight = 90;

    /// <summary>A boss's hall, what it is doing at a moment, the attacks its cycle must show, and when it is open to the sword.</summary>
    private sealed record Row(
        string Scene,
        int Floor,
        Vector2 SafePost,
        Func<BaseBoss, string> Doing,
        string[] Attacks,
        string CycleStart,
        Func<BaseBoss, Vector2?> Opening,
        (string Tell, string Attack)[] Tells);

    /// <summary>The shortest warning a player can see and act on before an attack.</summary>
    private const float ShortestTell = 0.4f;

    private static string Animation(BaseBoss boss) => boss.animator!.CurrentState() ?? "";

    private static bool HangsStill(BaseBoss boss) => boss.Object.Get<Hollowmerrow.Engine.Physics.Body>()!.Velocity.Length() < StillSpeed;

    /// <summary>A flyer moving slower than this can be met with a jump.</summary>
    private const float StillSpeed = 1.5f;

    private static readonly Dictionary<string, Row> Rows = new[]
    {
        // The king is open but for his run and leap, which the ledge clears.
        new Row(GoblinKingScene.Name, GoblinKingScene.Floor, new Vector2(2.5f, 7.03f), Animation,
            ["Roar", "Running", "PreJumping", "JumpingDown", "FinalJumping", "BoneAttackStart", "BoneAttackEnd"], "Roar",
            boss => Animation(boss) is "Iddle" or "BoneAttackStart" or "BoneAttackEnd" ? ScriptedFighter.Beside(boss) : null,
            [("Roar", "Running"), ("PreJumping", "JumpingDown")]),
        // The dragon comes within reach where a charge ends and hangs there; its breath pass is waited out at the back
        // of the ledge. The flame comes out with the pre-flame pose, so the roar and the dive before it are the warning.
        new Row(DragonScene.Name, DragonScene.Floor, new Vector2(1.3f, 5.03f), b => ((BossDung2)b).state.ToString(),
            ["Shooting", "Investing", "InvestingBreathing"], "Shooting",
            boss => ((BossDung2)boss).state != BossDung2.BossState.InvestingBreathing && HangsStill(boss) ? ScriptedFighter.Beside(boss) : null,
            [(BossDung2.RoarState, BossDung2.PreFlameState)]),
        // Old Ironhide is struck between its stomps' waves and on its walks; the roll and the thorn fan are kept clear of.
        new Row(ArmadilloScene.Name, ArmadilloScene.Floor, new Vector2(1.3f, 6.03f), Animation,
            ["Stomping", "StartRolling", "Rolling", "ExitRolling", "SpikeStomp"], "StartRolling",
            boss => Animation(boss) is "Stomping" or "Walking" or "Iddle" ? ScriptedFighter.Beside(boss) : null,
            [("StartRolling", "Rolling")]),
        // The beholder is struck when it hangs low or roots itself; its beam is waited out behind the stone.
        new Row(BeholderScene.Name, BeholderScene.Floor, BeholderScene.ShelterLeft, b => ((BossDung4)b).state.ToString(),
            ["Shooting", "Laser", "GroundAttack"], "Laser",
            boss => ((BossDung4)boss).state != BossDung4.BossState.Laser && HangsStill(boss) ? ScriptedFighter.Beside(boss) : null,
            [(BossDung4.LaserStartState, "LaserFlare"), (BossDung4.TentacleStartState, "TentacleHold")]),
    }.ToDictionary(r => r.Scene);

    [Theory]
    [InlineData(GoblinKingScene.Name)]
    [InlineData(DragonScene.Name)]
    [InlineData(ArmadilloScene.Name)]
    [InlineData(BeholderScene.Name)]
    public void AFighterOfTheFloorsLevelBeatsTheBossInAFairFight(string scene)
    {
        var row = Rows[scene];
        Load(row.Scene);
        FighterGear.ByFloor[row.Floor - 1].Equip(Game);
        MapManager.Instance!.currentMapData = new MapData();
        var boss = Runtime.FindFirst<BaseBoss>()!;
        var fighter = new ScriptedFighter(row.SafePost);
        var seen = new List<string>();
        var timeline = new List<(string Pose, float At)>();
        // The player lives the fight in real seconds: the pause on every hit counts too.
        var started = Time.RealNow;
        while (boss.alive)
        {
            Assert.True(Time.RealNow - started < 3 * LongestFight, $"the boss still stood after {Time.RealNow - started:0} s with {boss.life} life");
            var doing = row.Doing(boss);
            if (seen.Count == 0 || seen[^1] != doing)
                seen.Add(doing);
            if (timeline.Count == 0 || timeline[^1].Pose != Animation(boss))
                timeline.Add((Animation(boss), Time.Now));
            fighter.Frame(boss, row.Opening(boss), FrameTime);
        }
        var seconds = Time.RealNow - started;
        output.WriteLine($"{scene}: {seconds:0.0} s, {fighter.SecondsInOpenings:0.0} s of it in openings, {boss.countHit} blows");

        Assert.Superset(row.Attacks.ToHashSet(), seen.ToHashSet());
        Assert.True(seen.Count(s => s == row.CycleStart) >= 2, $"the cycle came round {seen.Count(s => s == row.CycleStart)} times");
        Assert.InRange(seconds, ShortestFight, LongestFight);
        // Each of these attacks comes only after its own warning, long enough to act on.
        foreach (var (tell, attack) in row.Tells)
        {
            var starts = Enumerable.Range(1, timeline.Count - 1).Where(i => timeline[i].Pose == attack).ToList();
            Assert.NotEmpty(starts);
            Assert.All(starts, i => Assert.True(timeline[i - 1].Pose == tell && timeline[i].At - timeline[i - 1].At >= ShortestTell,
                $"{attack} at {timeline[i].At:0.00} s came after {timeline[i - 1].Pose} at {timeline[i - 1].At:0.00} s"));
        }

        var dying = Runtime.FindFirst<BossDying>()!;
        Until(() => dying.Finished, 10, "the death sequence");
        Assert.Contains(row.Floor, Game.playerData.bossKilled);
        Assert.True(dying.chest!.ActiveSelf, "the reward chest stands revealed");
        CloseFirstBossPanel(dying);
        if (dying.isFinalBoss)
        {
            Assert.True(dying.cinematicFinalScene is { ActiveSelf: true }, "the last boss's death starts the ending");
            return;
        }
        var onward = dying.doors.Single(d => d.mapID == row.Floor + 1);
        LeaveBy(onward);
        Assert.True(onward.entered);
    }
}
