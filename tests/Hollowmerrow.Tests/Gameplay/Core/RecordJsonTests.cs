/*
 * Pins the JSON text that RecordJson writes for the player and best-run records, and what it reads
 * back from it. The tests compare ToJson output with literal text, then pass text through the
 * matching FromJson method. One test covers ItemSave equality instead, which compares the id and
 * ignores the value.
 */
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class RecordJsonTests
{
    [Fact]
    public void ARecordSurvivesItsTextFormFieldByField()
    {
        var data = new PlayerData
        {
            currentHealth = 0.37f,
            playedTime = 1234.5f,
            force = 9,
            weapons = [new ItemSave(0), new ItemSave(4) { value = 3 }],
            mineResourses = [1, 2, 3, 4, 5],
            attributeBuffs = [new Buff { buffType = BuffType.Health, attributeType = Stats.Luck, value = 7 }],
            runes = [Rune.DoubleAttack, Rune.Critical],
            bossKilled = [1, 3],
            isYoung = true,
            count_brokeObjects = 11,
        };
        var json = RecordJson.ToJson(data);
        var back = RecordJson.PlayerDataFromJson(json);
        Assert.Equal(json, RecordJson.ToJson(back));
        // Velocity was not set above, so 6.6 is a new record's own value, written out like the
        // rest.
        Assert.StartsWith("{\"currentHealth\":0.37,\"playedTime\":1234.5,\"velocity\":6.6,\"force\":9,", json);
        Assert.Contains("\"weapons\":[{\"id\":0,\"value\":1},{\"id\":4,\"value\":3}]", json);
        // Runes are written as enum numbers in list order, DoubleAttack as 6 and Critical as 0, so
        // renumbering the enum would change what stored text means.
        Assert.Contains("\"runes\":[6,0]", json);
        Assert.EndsWith("\"count_brokeObjects\":11}", json);
    }

    [Fact]
    public void MissingMembersKeepANewRecordsValues()
    {
        var back = RecordJson.PlayerDataFromJson("{\"force\":4}");
        Assert.Equal(4, back.force);
        Assert.Equal(6.6f, back.velocity);
        // A new record already holds one weapon, and text without a weapons member leaves it in
        // place.
        Assert.Equal(1, Assert.Single(back.weapons).value);
    }

    [Fact]
    public void OwnedGearIsFoundByIdWhateverItsLevel()
    {
        var owned = new List<ItemSave> { new(2) { value = 5 } };
        Assert.Contains(new ItemSave(2), owned);
        Assert.DoesNotContain(new ItemSave(3), owned);
    }

    [Fact]
    public void BestRunHasItsThreeMembersInOrder()
    {
        var json = RecordJson.ToJson(new HighScoreData { time = 61.5f, deaths = 2, level = 9 });
        Assert.Equal("{\"time\":61.5,\"deaths\":2,\"level\":9}", json);
        Assert.Equal(9, RecordJson.HighScoreFromJson(json).level);
    }
}
