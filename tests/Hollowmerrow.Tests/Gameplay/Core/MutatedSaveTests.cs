/*
 * Feeds thousands of randomly damaged save files to SaveFileReader and requires each to be either
 * read or refused with a reason, within a time limit. Mutate damages a copy of a good or an empty
 * save. Contents that were accepted go through AssertWritesBackTheSame, which writes them out and
 * reads them again. All randomness comes from one seeded generator, so a mutation number in a
 * failure message points to the same bytes on the next run.
 */
using System.Diagnostics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class MutatedSaveTests
{
    private const int Mutations = 4000;
    private const int Seed = 1102;
    private static readonly TimeSpan SlowestRead = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Limit for the whole run, which also catches a read that never returns; SlowestRead is only
    /// checked once a read has finished.
    /// </summary>
    private static readonly TimeSpan AllReads = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Values at the edges of byte and int ranges, which Mutate writes over four bytes where a
    /// length, count or id may lie.
    /// </summary>
    private static readonly int[] TellingNumbers = [0, -1, 1, 255, 256, int.MaxValue, int.MinValue, 0x7F7F7F7F];

    [Fact]
    public async Task EveryMutatedSaveGivesAStoreOrAClearRefusalQuickly()
    {
        var originals = new[] { UnreadableSaveTests.GoodSave(), EmptySave() };
        var random = new Random(Seed);

        // The loop runs on another thread so that the test can stop waiting for it if a read
        // hangs.
        var run = Task.Run(() =>
        {
            var outcomes = (Stores: 0, Refusals: 0);
            for (var i = 0; i < Mutations; i++)
            {
                // Even mutations damage the good save and odd ones the empty save.
                var bytes = Mutate(originals[i % originals.Length], random);
                var clock = Stopwatch.StartNew();
                var contents = SaveFileReader.TryRead(bytes, out var reason);
                Assert.True(clock.Elapsed < SlowestRead, $"mutation {i} took {clock.Elapsed}");
                if (contents is null)
                {
                    Assert.False(string.IsNullOrEmpty(reason), $"mutation {i} was refused without a reason");
                    outcomes.Refusals++;
                }
                else
                {
                    AssertWritesBackTheSame(contents, i);
                    outcomes.Stores++;
                }
            }
            return outcomes;
        }, TestContext.Current.CancellationToken);

        // WhenAny returns whichever task ends first; getting the delay back means that the reads
        // took too long.
        Assert.Same(run, await Task.WhenAny(run, Task.Delay(AllReads, TestContext.Current.CancellationToken)));
        // WhenAny does not throw when run has failed, so this await is what brings an assertion
        // failure from the loop to the test. The limits below come to more than 200 stores and
        // more than 2000 refusals out of 4000.
        var (stores, refusals) = await run;
        // Both outcomes must occur, or the mutations are too mild or too wild to tell anything.
        Assert.True(stores > Mutations / 20 && refusals > Mutations / 2, $"{stores} stores, {refusals} refusals");
    }

    // Whatever the store accepted, it writes in a form it reads back to the same settings.
    private static void AssertWritesBackTheSame(SaveFileContents contents, int mutation)
    {
        // OfType passes over slots that hold no setting, so only real entries are written and
        // compared.
        var store = PlayerSaves.ObjectFromByteArray(SaveFileWriter.Write([.. contents.Slots.OfType<PlayerSaves.SettingAttribute>()], contents.Version));
        Assert.True(store is not null, $"mutation {mutation} was read but not written back readably");
        // Compares keys and values in order, so a reordered store fails as well.
        Assert.Equal(contents.Slots.OfType<PlayerSaves.SettingAttribute>().Select(e => (e.key, e.value)), store.data.Select(e => (e.key, e.value)));
    }

    /// <summary>
    /// Applies one to three changes to a copy, leaving the original intact for later rounds. A
    /// change may empty the list, and the loop then stops, because there is no position left to
    /// pick.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        var changes = 1 + random.Next(3);
        for (var c = 0; c < changes && bytes.Count > 0; c++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    // Flips exactly one bit.
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 2:
                    var number = BitConverter.GetBytes(TellingNumbers[random.Next(TellingNumbers.Length)]);
                    // Stops at the end of the file: with two bytes left, only the first two of the
                    // number are written.
                    for (var k = 0; k < number.Length && at + k < bytes.Count; k++)
                        bytes[at + k] = number[k];
                    break;
                case 3:
                    // Cuts off everything from this position; position 0 leaves an empty file.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 4:
                    // Removes one to eight bytes, but no more than there are, so everything after
                    // them shifts forward.
                    bytes.RemoveRange(at, Math.Min(1 + random.Next(8), bytes.Count - at));
                    break;
                default:
                    // Inserts one byte taken from the original and up to seven random ones, so
                    // everything after them shifts back.
                    bytes.InsertRange(at, original.AsSpan(random.Next(original.Length), 1).ToArray().Concat(Enumerable.Range(0, random.Next(8)).Select(_ => (byte)random.Next(256))));
                    break;
            }
        }
        return [.. bytes];
    }

    private static byte[] EmptySave() => PlayerSaves.ObjectToByteArray(new PlayerSaves());
}
