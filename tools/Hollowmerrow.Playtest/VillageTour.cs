using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Playtest;

/// <summary>The village and its shops for the tour, with a record that has something to spend.</summary>
internal static class VillageTour
{
    /// <summary>The village after a few trips: the smith met, the pedlar home, ore banked, blood to count and runes found.</summary>
    public static void Enter(bool metSmith = true)
    {
        SceneLoader.LoadNow(Content.Scenes.VillageScene.Name);
        if (GameManager.Instance is not { } game)
            return;
        var record = game.CurrentPlayerData;
        record.npcCrafttalked = metSmith;
        record.npcMerchantUnlocked = true;
        record.mineResourses = [40, 14, 9, 3, 55];
        record.blood = 30;
        record.attributePoints = 6;
        record.runes = [Rune.Critical, Rune.LifeSteal, Rune.NoKnockBack];
        record.equipedRunes = [Rune.LifeSteal];
        record.runeAlert = true;
        record.craftAlert = true;
        SceneLoader.LoadNow(Content.Scenes.VillageScene.Name);
    }

    public static void Open(Func<Component> screen)
    {
        Enter();
        Runtime.Build(() => screen());
    }

    public static IEnumerable<(string File, Action Enter)> Stops()
    {
        yield return ("village.png", () => Enter());
        yield return ("village-first-meeting.png", () => Enter(metSmith: false));
        yield return ("shop-attributes.png", () => Open(StatsScreenTemplate.Build));
        yield return ("shop-forge.png", () => Open(CraftScreenTemplate.Build));
        yield return ("shop-pedlar.png", () => Open(MerchantScreenTemplate.Build));
        yield return ("shop-runes.png", () => Open(RuneScreenTemplate.Build));
    }
}
