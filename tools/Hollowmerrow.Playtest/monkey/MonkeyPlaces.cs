using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>Where an episode starts: every stop of the tour (its scenes, and its screens opened over them), a random
/// room of each floor, and every scene the game registers loaded as it stands.</summary>
internal static class MonkeyPlaces
{
    private const int Floors = 4;

    /// <summary>A named start: how to get there, with the episode's own chance for what it picks, and whether only
    /// the phone build has it (the touch layout's editor).</summary>
    internal sealed record Place(string Name, Action<Random> Enter, bool Touch = false);

    /// <summary>Every place; the game must be installed, for the scenes it registers.</summary>
    public static List<Place> All()
    {
        var places = TourCommand.Stops().Select(FromStop).ToList();
        for (var floor = 1; floor <= Floors; floor++)
        {
            var id = floor;
            places.Add(new Place($"floor{id}-room", r => DungeonTour.WalkInto(id, rooms => rooms[r.Next(rooms.Count)])));
        }
        foreach (var scene in SceneLoader.Names.Order(StringComparer.Ordinal))
            places.Add(new Place("scene-" + scene, _ => SceneLoader.LoadNow(scene)));
        return places;
    }

    private static Place FromStop(TourCommand.Stop stop) => new(Path.GetFileNameWithoutExtension(stop.File), _ =>
    {
        stop.Enter();
        for (var t = 0f; t < TourCommand.SettleSeconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        stop.Pose?.Invoke();
    }, stop.Touch);
}
