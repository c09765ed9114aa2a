using System.Numerics;
using System.Text;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>
/// Damaged copies of real map files (maps in several layer formats, an XML tileset, a template),
/// made by seeded mutations: each either reads and draws, or is refused with one line naming the
/// map; no exception gets out and nothing hangs.
/// </summary>
public sealed class TiledMapFuzzTests : IDisposable
{
    private const int Mutations = 200;

    private static readonly string[] Numbers =
        ["-1", "0", "1.5", "-0", "256", "257", "65536", "2147483648", "4294967295", "4294967296", "99999999999999999999", "1e999", "-1e-999"];

    private static readonly string[] Words =
        ["", "\\u0000", "..\\/..\\/nowhere.tsx", "tilelayer", "objectgroup", "group", "imagelayer", "base64", "zlib", "gzip", "zstd", "csv", "isometric", "template", "tileset"];

    private static readonly byte[] Marks = Encoding.ASCII.GetBytes("{}[],:\"09-.e<>/\\\n\0");

    private readonly HeadlessHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("mobbit-fuzz-").FullName;

    public TiledMapFuzzTests()
    {
        foreach (string file in Directory.GetFiles(TiledFixture.Folder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(TiledFixture.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("formats/flips.csv.tmj", "formats/flips.csv.tmj", 11)]
    [InlineData("formats/flips.zlib.tmj", "formats/flips.zlib.tmj", 12)]
    [InlineData("formats/endless.zstd.tmj", "formats/endless.zstd.tmj", 13)]
    [InlineData("formats/objects.gzip.tmj", "formats/objects.gzip.tmj", 14)]
    [InlineData("sheet.tsx", "formats/groups.base64.tmj", 15)]
    [InlineData("door.tx", "formats/objects.csv.tmj", 16)]
    public async Task A_damaged_file_is_read_or_refused_with_one_line(string damaged, string map, int seed)
    {
        string target = Path.Combine(folder, damaged);
        string mapPath = Path.Combine(folder, map);
        byte[] original = File.ReadAllBytes(target);
        var random = new Random(seed);
        Scenes.PixelCamera().transform.position = new Vector3(64, 48, -100);

        // A hang fails the test instead of holding the run.
        var run = Task.Run(() =>
        {
            for (int i = 0; i < Mutations; i++)
            {
                File.WriteAllBytes(target, Mutate(original, random));
                TryRead(mapPath, $"{damaged} mutation {i}");
            }
        });

        Task finished = await Task.WhenAny(run, Task.Delay(TimeSpan.FromMinutes(2)));
        Assert.True(finished == run, "reading damaged maps did not finish within two minutes");
        await run;
    }

    private void TryRead(string mapPath, string what)
    {
        using var log = new LogCapture();
        TileMap? map = null;
        Exception? escaped = Record.Exception(() => map = TiledMapReader.Read(mapPath));
        Assert.True(escaped is null, $"{what}: {escaped}");
        if (map is null)
        {
            string line = Assert.Single(log.Lines);
            Assert.Contains($"map {Path.GetFileName(mapPath)} cannot be read: ", line);
            return;
        }

        // What reads must also draw.
        TileMapView view = TileMapView.Create(map, "TM_Fuzz");
        Exception? drawing = Record.Exception(() => host.Step());
        EngineObject.DestroyImmediate(view.gameObject);
        Assert.True(drawing is null, $"{what} read but did not draw: {drawing}");
    }

    /// <summary>
    /// Most damage keeps the file well formed, so it reaches the reader's checks: odd numbers, or
    /// words the format gives meaning to in other places. The rest is raw: flipped bits, stray
    /// marks, cuts, doubled spans, truncation.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        int kind = random.Next(20);
        for (int n = random.Next(1, 4); n > 0 && bytes.Count > 0; n--)
        {
            int at = random.Next(bytes.Count);
            if (kind < 8)
            {
                ReplaceNumber(bytes, at, Numbers[random.Next(Numbers.Length)]);
            }
            else if (kind < 11)
            {
                ReplaceWord(bytes, at, Words[random.Next(Words.Length)]);
            }
            else
            {
                Damage(bytes, at, random);
            }
        }

        return bytes.ToArray();
    }

    private static void Damage(List<byte> bytes, int at, Random random)
    {
        switch (random.Next(5))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = Marks[random.Next(Marks.Length)];
                break;
            case 2:
                bytes.RemoveRange(at, Math.Min(random.Next(1, 17), bytes.Count - at));
                break;
            case 3:
                bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, Math.Min(random.Next(1, 65), bytes.Count - at)));
                break;
            default:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
        }
    }

    /// <summary>Puts the word in place of the text of the first quoted string at or after the position.</summary>
    private static void ReplaceWord(List<byte> bytes, int from, string word)
    {
        int open = bytes.IndexOf((byte)'"', from);
        int close = open < 0 ? -1 : bytes.IndexOf((byte)'"', open + 1);
        if (close > open)
        {
            bytes.RemoveRange(open + 1, close - open - 1);
            bytes.InsertRange(open + 1, Encoding.UTF8.GetBytes(word));
        }
    }

    /// <summary>Puts the number in place of the first number at or after the position.</summary>
    private static void ReplaceNumber(List<byte> bytes, int from, string number)
    {
        int start = bytes.FindIndex(from, b => char.IsAsciiDigit((char)b));
        if (start < 0)
        {
            return;
        }

        int end = start;
        while (end < bytes.Count && (char.IsAsciiDigit((char)bytes[end]) || bytes[end] == '.'))
        {
            end++;
        }

        bytes.RemoveRange(start, end - start);
        bytes.InsertRange(start, Encoding.ASCII.GetBytes(number));
    }
}
