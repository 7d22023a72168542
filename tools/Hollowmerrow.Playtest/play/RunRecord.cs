using System.Text.Json;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Play;

/// <summary>What a played run measured: rooms entered, the damage undone, each floor's level and boss fight, the trips
/// home and what each brought back; printed as the verb's JSON line.</summary>
internal sealed class RunRecord(int seed, string ending)
{
    private readonly SortedDictionary<int, FloorFigures> floors = [];
    private readonly List<Dictionary<string, object>> trips = [];
    private readonly List<Dictionary<string, object>> retreats = [];
    private bool finished;
    private string? failure;
    private int errors;
    private double realSeconds;

    /// <summary>The figures of one floor of the mine.</summary>
    public sealed class FloorFigures
    {
        public int Level { get; set; }
        public int DamageTaken { get; set; }
        public float BossSeconds { get; private set; }

        /// <summary>The first fight with the floor's boss: the one fought with the least behind him.</summary>
        public float FirstBossSeconds { get; private set; }

        public int BossFights { get; private set; }

        public void BossBeaten(float seconds)
        {
            if (BossFights++ == 0)
                FirstBossSeconds = seconds;
            BossSeconds = seconds;
        }
        public int Rooms { get; set; }
    }

    public int Rooms { get; private set; }

    public int DamageTaken { get; private set; }

    /// <summary>Ore tipped into mine carts, all trips together.</summary>
    public int OreBanked { get; private set; }

    public void Banked(int ore) => OreBanked += ore;

    public FloorFigures Floor(int floor)
    {
        if (!floors.TryGetValue(floor, out var figures))
            floors[floor] = figures = new FloorFigures();
        return figures;
    }

    public void RoomEntered(int floor)
    {
        Rooms++;
        if (floor > 0)
            Floor(floor).Rooms++;
    }

    public void Damage(int floor, int amount)
    {
        DamageTaken += amount;
        if (floor > 0)
            Floor(floor).DamageTaken += amount;
    }

    /// <summary>A return to the village: the floor it came from, the ore banked on the way, the gold and ore then spent at
    /// the shops in so many purchases, and the attribute points spent at the sage.</summary>
    public void Trip(int floor, int ore, int goldSpent, int oreSpent, int pointsSpent, int purchases) => trips.Add(new()
    {
        ["floor"] = floor,
        ["ore"] = ore,
        ["gold_spent"] = goldSpent,
        ["ore_spent"] = oreSpent,
        ["points_spent"] = pointsSpent,
        ["purchases"] = purchases,
    });

    /// <summary>A room or an arena given up: he went home from it and down into a new floor.</summary>
    public void Retreat(int floor, string scene, string room) => retreats.Add(new()
    {
        ["floor"] = floor,
        ["scene"] = scene,
        ["room"] = room,
    });

    public void Close(bool done, string? why, int errorCount, double seconds)
    {
        finished = done;
        failure = why;
        errors = errorCount;
        realSeconds = seconds;
    }

    public string ToJson()
    {
        var result = new Dictionary<string, object?>
        {
            ["seed"] = seed,
            ["ending"] = ending,
            ["finished"] = finished,
            ["errors"] = errors,
            ["rooms"] = Rooms,
            ["game_minutes"] = Math.Round(Time.Now / 60, 1),
            ["real_seconds"] = Math.Round(realSeconds, 1),
            ["health_kept_full"] = true,
            ["damage_taken"] = DamageTaken,
            ["ore_banked"] = OreBanked,
            ["floors"] = floors.Select(f => new Dictionary<string, object>
            {
                ["floor"] = f.Key,
                ["level"] = f.Value.Level,
                ["damage_taken"] = f.Value.DamageTaken,
                ["boss_seconds"] = Math.Round(f.Value.BossSeconds, 1),
                ["first_boss_seconds"] = Math.Round(f.Value.FirstBossSeconds, 1),
                ["boss_fights"] = f.Value.BossFights,
                ["rooms"] = f.Value.Rooms,
            }).ToList(),
            ["trips"] = trips,
            ["retreats"] = retreats,
        };
        if (failure != null)
            result["stuck"] = failure;
        return JsonSerializer.Serialize(result);
    }
}
