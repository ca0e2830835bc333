/*
 * Checks writing clips to WAV bytes, reading them back, surviving damaged bytes, and trimming
 * silence. The export tests write to FilePath inside a temporary folder that Dispose removes, and
 * the trim test works on samples in memory.
 */
using Brimful.Tests;

namespace Brimful.Game.Tests.Audio;

public sealed class AudioHelperTests : IDisposable
{
    /// <summary>
    /// This is the 0.15 seconds passed to Trim, at 44100 frames per second.
    /// </summary>
    private const int Window = 6615;

    private readonly Runtime _runtime = new();
    private readonly TempFolder _folder = new();

    /// <summary>
    /// The "new" folder is not made by the tests, so the export has to create it.
    /// </summary>
    private string FilePath => Path.Combine(_folder.Root, "new", "line.wav");

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void AnExportHasTheStoredHeaderReadsBackAndIsNeverOverwritten()
    {
        // 1.5 and NaN are left out rather than clamped, so two of the four samples are stored. 0.5
        // * 32767 rounds to 16384, which reads back as exactly 0.5.
        Assert.True(AudioHelper.ExportClip(FilePath, [0.5f, 1.5f, float.NaN, -1], 44100, 1));
        Assert.False(AudioHelper.ExportClip(FilePath, [0], 8000, 2));
        // A folder cannot be made beneath a file, and the export reports that as false instead of
        // throwing.
        Assert.False(AudioHelper.ExportClip(Path.Combine(FilePath, "under-a-file.wav"), [0], 8000, 1));

        var file = File.ReadAllBytes(FilePath);
        // Numbers are stored low byte first. The data takes 4 bytes, and the size near the start
        // is 36 + 4 = 40, or 28 in hex.
        Assert.Equal(
            "52494646" + "28000000" + "57415645" + "666D7420" + "10000000" + "0100" + "0100" + "44AC0000" + "10B10200" + "0400" + "1000"
            + "64617461" + "04000000" + "0040" + "0180",
            Convert.ToHexString(file));
        var clip = WavReader.Read(file, "line")!;
        Assert.Equal((2, 1, 44100, 0.5f), (clip.FrameCount, clip.Channels, clip.Frequency, clip.Samples[0]));
    }

    [Fact]
    public void DamageAnywhereInAFileGivesAClipOrNoneButNeverThrows()
    {
        AudioHelper.ExportClip(FilePath, new float[8], 44100, 1);
        var file = File.ReadAllBytes(FilePath);
        for (var at = 0; at <= AudioHelper.HeaderSize; at++)
        {
            // The last cut keeps the complete header but no samples, and that gives no clip
            // either.
            Assert.Null(WavReader.Read(file.AsSpan(0, at), "cut"));
            // A null result passes, since null is not equal to 0. Only a clip without frames or an
            // exception fails.
            foreach (var value in (byte[])[0, 255])
                Assert.NotEqual(0, WavReader.Read([.. file[..at], value, .. file[(at + 1)..]], "flipped")?.FrameCount);
        }
    }

    /// <summary>
    /// The margin is 0.01 * 44100 = 441 frames. Loud windows 3 to 5 therefore give 3 * 6615 - 441 =
    /// 19404 to 6 * 6615 + 441 - 1 = 40130. A last frame of -1 makes the range empty and stands for
    /// no clip.
    /// </summary>
    [Theory]
    [InlineData("...###....", 1, 19404, 40130)]
    [InlineData("...###....", 2, 19404, 40130)]
    [InlineData(".......#..", 2, 45864, 53360)]
    [InlineData("###", 1, 441, 19844)]
    [InlineData("#..", 1, 0, -1)]
    [InlineData("...", 1, 0, -1)]
    public void TrimKeepsTheLoudWindowsAndAMargin(string windows, int channels, int firstFrame, int lastFrame)
    {
        // Every frame has a value of its own, so the copy shows where it came from.
        float ValueAt(int frame) => (windows[frame / Window] == '#' ? 0.5f : 0) + frame * 1e-7f;
        // The ramp in ValueAt stays below 0.007 over the longest input, far under the 0.5 of a
        // loud window, so it marks frames without making quiet ones loud.
        float[] samples = [.. Enumerable.Range(0, windows.Length * Window * channels).Select(i => ValueAt(i / channels))];

        AudioHelper.Trim(new AudioClip("line", samples, 44100, channels), 0.15f, -40, 0.01f, out var trimmed);

        Assert.Equal(samples[(firstFrame * channels)..((lastFrame + 1) * channels)], trimmed?.Samples.ToArray() ?? []);
    }
}
