/*
 * Loads the village twice per case: the first load gives a running game whose state can be set,
 * the second is the arrival under test. Between the two, the carried ore, low health and static
 * flags are set to match one way of coming home. Enter runs frames after each load until the
 * transition has completed, so the checks read a settled scene. The second entry must consume the
 * state: ore moved, health refilled, flags cleared.
 */
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.World.Village;

public class VillageArrivalTests : MenuTestBase
{
    /// <summary>Real seconds the village's entry may take at most.</summary>
    private const float EntryLimit = 5;

    private const int CarriedCopper = 5;
    private const int BankedCopper = 3;

    public enum Way
    {
        UpFromAFloor,
        AfterADeath,
        OutOfTheOldMine,
    }

    [Theory]
    [InlineData(Way.UpFromAFloor)]
    [InlineData(Way.AfterADeath)]
    [InlineData(Way.OutOfTheOldMine)]
    public void TheDwarfComesInWhereHisWayLedWithFullHealthAndTheOreHeCarriedBanked(Way way)
    {
        SceneLoader.LoadNow(VillageScene.Name);
        Enter();
        var game = GameManager.Instance!;
        // Adds only the difference, so the bank starts at exactly 3 whatever it held: with 10
        // there, it adds -7.
        game.AddMineResource(StoneType.Copper, BankedCopper - game.GetMineResource(StoneType.Copper));
        game.AddCurrentMineResource(StoneType.Copper, CarriedCopper);
        game.CurrentHealth = 1;
        GameManager.CurrentMap = -1;
        BaseSceneManager.isDead = way == Way.AfterADeath;
        // Coming up from a floor leaves both flags false.
        BaseSceneManager.lastSceneIsTutorial = way == Way.OutOfTheOldMine;

        SceneLoader.LoadNow(VillageScene.Name);
        Enter();

        var hero = BaseCharacter.Instance!;
        var expected = way == Way.UpFromAFloor ? VillageScene.DoorPoint : VillageScene.ArrivalPoint;
        Assert.InRange(hero.Transform.Position.X, expected.X - 0.5f, expected.X + 0.5f);
        // Out of the old mine he is thrown up into the street.
        Assert.Equal(way == Way.OutOfTheOldMine, hero._rigidbody.Velocity.Y > hero.jumpForce);
        Assert.InRange(CameraFolow._camera!.Transform.Position.X, hero.Transform.Position.X - VillageScene.CliffMargin * 2, hero.Transform.Position.X + VillageScene.CliffMargin * 2);
        Assert.Equal(game.HealthMax, game.CurrentHealth);
        // Expects 3 + 5 = 8 banked; the next check fails if the ore was copied without emptying
        // what he carried.
        Assert.Equal(BankedCopper + CarriedCopper, game.GetMineResource(StoneType.Copper));
        Assert.Equal(0, game.GetCurrentMineResource(StoneType.Copper));
        Assert.False(BaseSceneManager.isDead);
        Assert.False(BaseSceneManager.lastSceneIsTutorial);
        Assert.True(Time.Scale > 0);
    }

    private static void Enter()
    {
        var from = Time.RealNow;
        // The pattern also fails on a null Instance, so the loop keeps waiting then too.
        while (BaseSceneManager.Instance is not { transictionCompleted: true } && Time.RealNow - from < EntryLimit)
            Frame();
        Assert.True(BaseSceneManager.Instance!.transictionCompleted);
    }
}
