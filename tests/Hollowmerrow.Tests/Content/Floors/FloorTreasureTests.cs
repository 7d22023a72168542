/*
 * Opens chests built from each floor's chest template, floor after floor and round again, until
 * the game manager holds each weapon blueprint, armour blueprint and rune. What has been found is
 * kept in the game manager, so it adds up from chest to chest. Missing compares the game's item
 * lists with what is held, and that one query both ends the loop and words the failure.
 */
using System.Numerics;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Content.Floors;

/// <summary>Every blueprint and rune of the game turns up in the chests of the floors.</summary>
public sealed class FloorTreasureTests
{
    /// <summary>Chests a hero may open, going down the floors again and again, before he must hold everything.</summary>
    public const int ChestLimit = 120;

    [Fact]
    public void Opening_the_floors_chests_in_turn_finds_every_blueprint_and_rune()
    {
        using var room = new HeroRoom(new Vector2(5.4f, 1.02f));
        var game = HeroRoom.Game;
        var chests = Hollowmerrow.Content.Definitions.Floors.All().Select(map =>
        {
            // The chest template is read only after Furnish has run on the map, and ToList does
            // this once per floor, before the loop starts.
            FloorFurnishing.Furnish(map, GameArt.Current!, AssetStore.Default, paint: false);
            return map.chestTemplate!.objectTemplate!;
        }).ToList();
        new SceneObject("scene").Add(new BaseSceneManager { room = new Room(), transictionCompleted = true });
        var opened = 0;
        while (!HoldsEverything(game))
        {
            // Checked before a chest is opened, so the 120th may still complete the set and only
            // the need for a 121st fails.
            Assert.True(opened < ChestLimit, $"after {opened} chests still missing: {string.Join(", ", Missing(game))}");
            // The remainder goes round the floors: with four of them, opened = 4 gives index 0,
            // the first floor again.
            var chest = Runtime.Spawn(new Func<SceneObject>(chests[opened % chests.Count]), new Vector2(6, 1)).Get<Chest>()!;
            room.Hero.Transform.Position = new Vector2(5.4f, 1.02f);
            room.Land().Frame().Tap(Key.E);
            room.Until(() => chest.Consumed, limit: 2);
            // Enter is tapped a tenth of a second after the guard time has run out, and only for a
            // chest that shows its reward.
            if (chest.RewardShown)
                room.Wait(Chest.RewardGuardTime + 0.1f).Tap(Key.Enter).Until(() => !chest.RewardShown, limit: 1);
            chest.Object.Destroy();
            room.Frame();
            opened++;
        }
    }

    private static bool HoldsEverything(GameManager game) => !Missing(game).Any();

    private static IEnumerable<string> Missing(GameManager game) =>
        game.weapons.Where(w => !game.WeaponsBluePrints.Contains(w.id)).Select(w => w.weaponName)
            .Concat(game.armors.Where(a => !game.ArmorsBluePrints.Contains(a.id)).Select(a => a.armorName))
            .Concat(game.runes.Where(r => !game.Runes.Contains(r.runeType)).Select(r => r.runeName));
}
