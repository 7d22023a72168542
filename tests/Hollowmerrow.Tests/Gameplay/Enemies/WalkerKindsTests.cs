/*
 * Runs the same life story for four walker kinds: attack, hurt the hero, keep cycling, take
 * damage, die. Spawn turns a kind's name into an enemy facing left, towards the hero, and returns
 * it as a BaseWalker, so the test relies only on what the kinds share. A scene manager listing
 * just that enemy shows whether death takes it off the room's list.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Every charging and stomping walker, met in a room: it attacks and hurts the hero, bleeds, dies, and leaves the room's list.</summary>
public class WalkerKindsTests
{
    public static readonly TheoryData<string> Kinds = ["spear goblin", "salamander", "stomper", "rhino dragon"];

    /// <summary>
    /// The last arm catches every other name, so a kind added to Kinds without its own arm here
    /// would be tested as a rhino dragon.
    /// </summary>
    private static BaseWalker Spawn(string kind, Vector2 at) => kind switch
    {
        "spear goblin" => Foes.SpearGoblin(at, g => g.FlipInInspector()),
        "salamander" => Foes.Salamander(at, g => g.FlipInInspector()),
        "stomper" => Foes.Stomp(at, g => g.FlipInInspector()),
        _ => Foes.RhinoDragon(at, g => g.FlipInInspector()),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindAttacksHurtsTheHeroIsHurtAndDiesOutOfTheRoom(string kind)
    {
        // Declared before the room and therefore disposed after it, so it is in place for the
        // room's whole life.
        using var errors = new LoggedErrors();
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        var enemy = Spawn(kind, new Vector2(7.6f, 1.02f));
        BaseSceneManager scene = null!;
        Runtime.Build(() => scene = new SceneObject("scene").Add(new BaseSceneManager { enemyList = [enemy.Object] }));
        room.Land();
        var health = HeroRoom.Game.CurrentHealth;
        room.Until(() => enemy.attacking, limit: 2);
        room.Until(() => HeroRoom.Game.CurrentHealth < health, limit: 5);
        var states = new HashSet<string>();
        for (var t = 0f; t < 4; t += HeroRoom.FrameTime)
        {
            room.Frame();
            states.Add(enemy._anim!.CurrentState()!);
        }
        // Three different states within four seconds show that the enemy did not freeze after its
        // first attack.
        Assert.True(states.Count >= 3, $"its attack cycle keeps going: {string.Join(", ", states)}");
        var life = enemy.life;
        // One point comes first, to prove that damage is taken off exactly; then the remaining
        // life is dealt in one blow.
        enemy.ReceiveDamage(1, false);
        Assert.Equal(life - 1, enemy.life);
        enemy.ReceiveDamage(enemy.life, false);
        room.Frame();
        Assert.True(enemy.Object.IsDestroyed);
        Assert.Empty(scene.enemyList);
        Assert.Empty(errors.Messages);
    }
}
