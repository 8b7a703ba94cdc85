/*
 * Damages a valid slot file in random ways and hands each mutant to SaveRecordReader.Read, which
 * must return a record or null. Record supplies the data for the valid file, and Mutate works on a
 * copy, so damage does not build up from one round to the next. An exception from the reader ends
 * the test as a failure. Time and allocation are tracked as the worst single read, not as a sum,
 * so the limits hold for any number of mutations.
 */
using System.Diagnostics;
using System.Text;
using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>Damaged slot files: each one loads or is refused, quickly and without taking much memory.</summary>
public sealed class SaveRecordFuzzTests(ITestOutputHelper output)
{
    /// <summary>A full run sets ZULIDANCE_SAVE_MUTATIONS, say to 10000.</summary>
    static int Mutations =>
        int.TryParse(Environment.GetEnvironmentVariable("ZULIDANCE_SAVE_MUTATIONS"), out var n) ? n : 400;

    [Fact]
    public void Every_mutation_of_a_slot_file_loads_or_is_refused_cleanly()
    {
        var original = SaveRecordWriter.Write(Record());
        // The fixed seed repeats the same mutants on each run with the same count, so a failure
        // can be reproduced.
        var random = new Random(20260303);
        var (loaded, refused) = (0, 0);
        var (slowest, mostBytes) = (TimeSpan.Zero, 0L);
        for (var i = 0; i < Mutations; i++)
        {
            var mutant = Mutate(original, random);
            // Taken after the mutant is made, so that only the reader's own allocation on this
            // thread counts.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            var record = SaveRecordReader.Read(mutant);
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, clock.Elapsed.Ticks));
            mostBytes = Math.Max(mostBytes, GC.GetAllocatedBytesForCurrentThread() - before);
            if (record is null)
                refused++;
            else
                loaded++;
        }
        output.WriteLine(
            $"{Mutations} mutations: {loaded} loaded, {refused} refused; slowest read {slowest.TotalMilliseconds:0.0} ms, most allocated {mostBytes / 1024} KiB (file {original.Length} bytes)"
        );
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"a read took {slowest}");
        Assert.True(mostBytes < 64L << 20, $"a read allocated {mostBytes} bytes");
    }

    static SaveLoadControll.PlayerPrefsData Record()
    {
        // The lists differ in length (12, 9 and 3) and the texts run from 0 to 33 characters, so
        // damage can land in empty, short and longer items.
        var record = new SaveLoadControll.PlayerPrefsData
        {
            DeviceID = "Computer",
            vremeFajla = "12:00:00",
            datumFajla = "March3rd, 2026",
            lvl_igraca = 7,
            kljuceviString = [.. Enumerable.Range(0, 12).Select(i => "Text" + i)],
            vrednostiString = [.. Enumerable.Range(0, 12).Select(i => new string('t', i * 3))],
            kljuceviInt = [.. Enumerable.Range(0, 9).Select(i => "Int" + i)],
            vrednostiInt = [.. Enumerable.Range(0, 9).Select(i => i * 1000 - 3)],
            kljuceviFloat = ["Hunger", "Sleep", "Fun"],
            vrednostiFloat = [10.5f, 99f, 0.25f],
        };
        // Sets the stored counts from the lists, so it has to follow their filling.
        record.Count();
        return record;
    }

    static readonly byte[][] Foreign =
    [
        "System.Int32"u8.ToArray(),
        "System.Object[]"u8.ToArray(),
        "System.Collections.Generic.Dictionary`2"u8.ToArray(),
        "Microsoft.Win32.Registry"u8.ToArray(),
    ];

    static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(5))
        {
            case 0:
                // Flips one bit at a time, 1 to 8 times, since the upper bound of Next is
                // exclusive.
                for (var n = random.Next(1, 9); n > 0; n--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1:
                // Cuts the file short; the length drawn is below the full one, and may be 0.
                return bytes[..random.Next(bytes.Length)];
            case 2:
                // Overwrites four bytes at any offset with an extreme number. Where that hits a
                // length or an id, the reader meets huge, negative or unknown values.
                var at = random.Next(bytes.Length - 4);
                BitConverter
                    .GetBytes(random.OneOf(int.MaxValue, int.MinValue, 1 << 28, -1, 0x00FFFFFF))
                    .CopyTo(bytes, at);
                return bytes;
            case 3:
                // A record of some other kind where one of ours begins.
                var cut = random.Next(17, bytes.Length);
                return
                [
                    .. bytes[..cut],
                    (byte)random.Next(24),
                    .. RandomBytes(random, random.Next(1, 12)),
                    .. bytes[cut..],
                ];
            default:
                // A type name of ours turned into another's.
                var names = new[]
                {
                    SaveRecordWriter.RecordName,
                    "System.Collections.Generic.List`1",
                    "_items",
                    "_size",
                };
                // Only the first occurrence is replaced; a name that is not found leaves the file
                // as it was.
                var name = Encoding.UTF8.GetBytes(names[random.Next(names.Length)]);
                var place = bytes.AsSpan().IndexOf(name);
                var other = Foreign[random.Next(Foreign.Length)];
                // The byte before the name is its length prefix, so it is dropped and written
                // anew: turning _items into System.Int32 changes 6 to 12. For the list type, the
                // part from the brackets on stays behind the new name and is read as whatever
                // should follow.
                return place < 0
                    ? bytes
                    : [.. bytes[..(place - 1)], (byte)other.Length, .. other, .. bytes[(place + name.Length)..]];
        }
    }

    static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
