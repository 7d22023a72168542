namespace Hollowmerrow.Engine.Physics;

/// <summary>The 32 named collision layers and which of them collide with which.</summary>
/// <remarks>Configuration of the game: kept when the engine resets for a fresh game.</remarks>
public static class PhysicsLayers
{
    public const int Count = 32;

    private static readonly string?[] Names = new string?[Count];
    private static readonly uint[] Matrix = CreateFullMatrix();

    /// <summary>Bumped whenever the matrix changes, so colliders refresh their filters.</summary>
    internal static int Version { get; private set; }

    public static void Define(int index, string name)
    {
        CheckIndex(index);
        Names[index] = name;
    }

    /// <summary>The index of a named layer, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (var i = 0; i < Count; i++)
        {
            if (Names[i] == name)
                return i;
        }
        return -1;
    }

    public static string LayerToName(int index) => index is >= 0 and < Count ? Names[index] ?? "" : "";

    public static void SetCollision(int a, int b, bool collide)
    {
        CheckIndex(a);
        CheckIndex(b);
        if (collide)
        {
            Matrix[a] |= 1u << b;
            Matrix[b] |= 1u << a;
        }
        else
        {
            Matrix[a] &= ~(1u << b);
            Matrix[b] &= ~(1u << a);
        }
        Version++;
    }

    public static void SetCollision(string a, string b, bool collide) => SetCollision(Require(a), Require(b), collide);

    public static bool Collides(int a, int b) => (Matrix[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a bit set.</summary>
    public static int CollisionMask(int layer) => (int)Matrix[layer & 31];

    /// <summary>Forgets every name and lets every layer collide with every other.</summary>
    public static void Clear()
    {
        Array.Clear(Names);
        Array.Fill(Matrix, uint.MaxValue);
        Version++;
    }

    internal static int Require(string name)
    {
        var index = NameToLayer(name);
        if (index < 0)
            throw new ArgumentException($"No collision layer is called '{name}'", nameof(name));
        return index;
    }

    private static uint[] CreateFullMatrix()
    {
        var m = new uint[Count];
        Array.Fill(m, uint.MaxValue);
        return m;
    }

    private static void CheckIndex(int index)
    {
        if (index is < 0 or >= Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "Layers run from 0 to 31");
    }
}
