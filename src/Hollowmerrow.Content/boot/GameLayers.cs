using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Content.Boot;

/// <summary>The collision layers of every scene and which of them meet.</summary>
public static class GameLayers
{
    public const int Ground = 8;
    public const int Objects = 9;
    public const int Enemy = 10;
    public const int Player = 11;

    /// <summary>Loose ore crystals: they rest on the rock and touch nothing else.</summary>
    public const int Ore = 12;

    /// <summary>Enemy shots: stopped by rock and objects, felt by the hero's contact trigger, blind to bodies.</summary>
    public const int Projectile = 13;

    /// <summary>Sets every layer and pair afresh, whatever an earlier game in this process left behind.</summary>
    public static void Define()
    {
        PhysicsLayers.Clear();
        PhysicsLayers.Define(Ground, "Ground");
        PhysicsLayers.Define(Objects, "Objects");
        PhysicsLayers.Define(Enemy, "Enemy");
        PhysicsLayers.Define(Player, "Player");
        // The hero and the enemies pass through each other; contact damage comes from triggers.
        PhysicsLayers.SetCollision(Player, Enemy, false);
        PhysicsLayers.Define(Ore, "Ore");
        for (var layer = 0; layer < 32; layer++)
            PhysicsLayers.SetCollision(Ore, layer, layer == Ground);
        PhysicsLayers.Define(Projectile, "Projectile");
        for (var layer = 0; layer < 32; layer++)
            PhysicsLayers.SetCollision(Projectile, layer, layer is Ground or Objects);
    }
}
