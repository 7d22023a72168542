/*
 * Compares the game's save format with .NET's own BinaryFormatter, in both directions. The same
 * settings are written by one side and read by the other, and must come back equal and in order.
 * The Stock classes stand on the formatter's side, and the game's store, aliased as Game, on ours.
 */
#pragma warning disable SYSLIB0011 // The stock serialiser is used here only to check that our files are the standard format.
using System.Runtime.Serialization.Formatters.Binary;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Tests.Gameplay.Core.Stock;
using Game = Hollowmerrow.Gameplay.Core.PlayerSaves;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class StockSerialiserTests
{
    private static readonly (string Key, object Value)[] Settings =
    [
        ("Language", "Português"), ("Music_Volume", 0.35f), ("Vibrate", 1), ("Key_Keyboard_Jump", int.MinValue),
        ("save1", "{\"gold\":12}"), ("highscore1", "Português"),
    ];

    [Theory]
    [InlineData(6)]
    [InlineData(7)] // one empty slot
    [InlineData(100)] // empty slots in a short run
    [InlineData(1000)] // empty slots in a long run
    public void WeReadWhatTheStockSerialiserWrites(int capacity)
    {
        // The six settings fit within each capacity, so the list does not grow and the empty slots
        // number 0, 1, 94 and 994.
        var stock = new Stock.PlayerSaves { data = new(capacity) };
        // The two "Português" are one interned text, which the stock serialiser writes once and then refers to.
        foreach (var (key, value) in Settings)
            stock.data.Add(new() { key = key, value = value });
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, stock);

        // The stock classes live in a namespace, so the reader must accept class names that carry
        // one.
        var store = Game.ObjectFromByteArray(stream.ToArray());

        Assert.NotNull(store);
        Assert.Equal(Settings, store.data.Select(e => (e.key, e.value)));
    }

    [Fact]
    public void TheStockSerialiserReadsWhatWeWrite()
    {
        var store = new Game();
        foreach (var (key, value) in Settings)
            store.data.Add(new(key, value));

        // The binder is needed because our file names its classes without that namespace, which
        // the formatter could not match to the stock types by itself.
        var stock = (Stock.PlayerSaves)new BinaryFormatter { Binder = new ByNameBinder() }.Deserialize(new MemoryStream(Game.ObjectToByteArray(store)));

        Assert.Equal(Settings, stock.data.Select(e => (e.key, e.value!)));
    }
}
