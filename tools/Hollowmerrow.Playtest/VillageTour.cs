using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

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
        record.weaponBluePrints = [0, 1, 3, 6, 7];
        record.armorBluePrints = [0, 1, 3, 6];
        record.craftAlert = true;
        SceneLoader.LoadNow(Content.Scenes.VillageScene.Name);
    }

    /// <summary>The village with the dwarf standing at <paramref name="x"/> on the street and the camera on him.</summary>
    public static void StandAt(float x)
    {
        Enter();
        // The scene puts him at his point of arrival on its first frames; move him after that.
        for (var i = 0; i < 5; i++)
            Runtime.RunFrame(1f / 60);
        if (BaseCharacter.Instance is not { } hero)
            return;
        var at = new System.Numerics.Vector2(x, 0.02f);
        hero.Transform.Position = at;
        Runtime.FindFirst<CameraFolow>()?.SnapTo(at);
    }

    public static void Open(Func<Component> screen)
    {
        Enter();
        Runtime.Build(() => screen());
    }

    /// <summary>The intro, turned on <paramref name="turns"/> pages.</summary>
    public static void Intro(int turns)
    {
        SceneLoader.LoadNow(Content.Scenes.IntroScene.Name);
        Runtime.RunFrame(1f / 60);
        var show = Runtime.FindFirst<Gameplay.World.TutorialScene>()!;
        for (var i = 0; i < turns; i++)
        {
            show.nextPress = -1;
            show.Press();
            Runtime.RunFrame(1f / 60);
        }
    }

    public static IEnumerable<(string File, Action Enter)> Stops()
    {
        for (var page = 1; page <= Content.Scenes.IntroScene.PageKeys.Length; page++)
        {
            var turns = page - 1;
            yield return ($"intro-{page}.png", () => Intro(turns));
        }
        for (var room = 1; room <= Content.Definitions.TutorialRooms.All.Length; room++)
        {
            var name = GameManager.TutorialScenePrefix + room.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return ($"tutorial-{room}.png", () => SceneLoader.LoadNow(name));
        }
        yield return ("village.png", () => Enter());
        yield return ("village-first-meeting.png", () => Enter(metSmith: false));
        // The street from the west end to the yard, one picture each stretch.
        yield return ("village-west.png", () => StandAt(4));
        yield return ("village-forge.png", () => StandAt(18));
        yield return ("village-yard.png", () => StandAt(31));
        yield return ("shop-attributes.png", () => Open(StatsScreenTemplate.Build));
        yield return ("shop-forge.png", () => Open(CraftScreenTemplate.Build));
        yield return ("shop-pedlar.png", () => Open(MerchantScreenTemplate.Build));
        yield return ("shop-runes.png", () => Open(RuneScreenTemplate.Build));
    }
}
