/*
 * Drives a buff totem through its life: first placement, use, and reading back what the room
 * remembers. Place builds the hero, the scene manager with its room record, and the totem, in that
 * order. The tests then press E, call SelectBuff or initialise a second totem, and read the
 * outcome from the totem, the record and the static game state. Because that state is shared, the
 * caller must dispose the room it gets back.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class TotemTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);
    private static readonly Vector2 TotemAt = new(6f, 1);

    /// <summary>
    /// Passing null for saved leaves the totem to roll its own buff, while a given buff fixes the
    /// kind under test. The scene manager holding the record is in the scene before the totem is
    /// initialised, since a fresh roll ends up in that record.
    /// </summary>
    private static (HeroRoom Room, BuffTotem Totem, Room Record) Place(Buff? saved, RangeInt? bonus = null)
    {
        var room = new HeroRoom(Start);
        var record = new Room();
        new SceneObject("scene").Add(new BaseSceneManager { room = record, transictionCompleted = true });
        var totem = TotemTemplate.Totem(GameArt.Current!, TotemAt);
        // One range for all four attributes lets a test check bounds without knowing which two
        // were rolled. It has to be set before Initialize.
        if (bonus is { } range)
            totem.forceRange = totem.agilityRange = totem.luckRange = totem.vitalityRange = range;
        totem.Initialize(saved);
        room.Land().Frame();
        return (room, totem, record);
    }

    [Fact]
    public void AHealingTotemHealsItsShareOfHealthOnceAndStaysUsed()
    {
        var (room, totem, record) = Place(new Buff { buffType = BuffType.Health, value = 35 });
        using var _ = room;
        var game = HeroRoom.Game;
        game.CurrentHealth = 10;
        room.Tap(Key.E).Frame();
        // The buff's 35 is a percentage of maximum health, not points: a maximum of 110 gives
        // 38.5, cut to 38, so 48 is expected and 47 to 49 passes.
        var healed = 10 + (int)(game.HealthMax * 0.35f);
        Assert.InRange(game.CurrentHealth, healed - 1, healed + 1);
        Assert.True(totem.consumed);
        Assert.True(record.buffConsumed);
        Assert.Null(record.buffSaved);

        // Health is lowered again so that a second heal would show; at its healed value a repeat
        // could be hidden by the maximum.
        game.CurrentHealth = 10;
        room.Wait(0.2f).Tap(Key.E).Wait(0.2f);
        Assert.Equal(10, game.CurrentHealth);
    }

    [Fact]
    public void AFreshTotemRollsItsKindOnceAndTheRoomKeepsIt()
    {
        var (room, totem, record) = Place(null);
        using var _ = room;
        Assert.Same(totem.selectedBuff, record.buffSaved);
        var again = TotemTemplate.Totem(GameArt.Current!, TotemAt + new Vector2(3, 0));
        again.Initialize(record.buffSaved);
        Assert.Same(totem.selectedBuff, again.selectedBuff);
        // The kind is random here, so the recovery percentage can be checked only when healing
        // came up.
        if (totem.IsHealing)
            Assert.Equal(totem.percentToRecoverHealth, totem.selectedBuff.value);
    }

    [Fact]
    public void AnAttributeTotemOffersTwoDifferentAttributesBelowTheirRangesTopAndAddsTheChoice()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            Chance.Seed(seed);
            var (room, totem, _) = Place(new Buff { buffType = BuffType.Attribute, attributeType = Stats.Luck }, new RangeInt(2, 5));
            using var _1 = room;
            room.Tap(Key.E).Frame();
            var (first, second) = (totem.buff1!, totem.buff2!);
            Assert.NotEqual(first.attributeType, second.attributeType);
            // The top of the range is exclusive: RangeInt(2, 5) may give 2, 3 or 4.
            Assert.All(new[] { first.value, second.value }, v => Assert.InRange(v, 2, 4));
            Assert.Same(totem, totem.buffTotemScreen!.totem);
            Assert.True(totem.buffTotemScreen.Object.ActiveSelf);

            totem.SelectBuff(second);
            Assert.Contains(second, HeroRoom.Game.CurrentPlayerData.attributeBuffs);
        }
    }

    [Theory]
    [InlineData(Stats.Agility)]
    [InlineData(Stats.Force)]
    [InlineData(Stats.Vitality)]
    [InlineData(Stats.Luck)]
    public void TheAttributeChosenIsAnnouncedOverTheHeroInEveryLanguage(Stats stat)
    {
        using var errors = new LoggedErrors();
        var (room, totem, _) = Place(new Buff { buffType = BuffType.Attribute, attributeType = stat });
        using var _1 = room;
        var shown = new List<string>();
        foreach (var language in Terms.Active.Languages)
        {
            Terms.Active.CurrentLanguage = language;
            totem.SelectBuff(new Buff { attributeType = stat, value = 3 });
            // Distinct folds a text collected twice, so the final count equals the number of
            // languages only if each one yields a wording of its own. Two languages sharing a text
            // would leave the count one short.
            shown.AddRange(HeroRoom.Manager.buffTextFx.Where(t => t.Object.ActiveSelf).Select(t => t.textMesh!.Text));
        }
        Assert.Empty(errors.Messages);
        Assert.Equal(Terms.Active.Languages.Count(), shown.Distinct().Count(t => t.Length > 0));
    }
}
