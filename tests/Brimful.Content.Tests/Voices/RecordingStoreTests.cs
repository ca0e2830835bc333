/*
 * Checks that the index of recordings in the player data and the files in the recordings folder
 * are kept in agreement without losing a player's lines. Write puts small valid files in the
 * folder and Store replaces the whole index and saves it; the tests then run the clean-up or the
 * loaders and look at both sides. The data lives in a temporary folder, opened before each test.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Voices;
using Brimful.Skins;
using Brimful.Tests;
using static Brimful.AudioRecordings.AudioRecordCategory;

namespace Brimful.Content.Tests.Voices;

public sealed class RecordingStoreTests : IDisposable
{
    private const string Skin = PopcornSkins.s07;

    private readonly TempFolder _folder = new();
    private readonly Runtime _runtime = new();

    public RecordingStoreTests() => App.Open(_folder.Root);

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TheCleanUpMakesIndexAndFolderAgreeAndThenHasNothingToSave()
    {
        var skins = Asset.Load(new SkinDirectory { PopcornSkins = [Definition(Skin, true), Definition("mute", false)] });
        Write("a", "b", "twice", "muted", "unknown", "odd", "orphan");
        // Approve loses the missing file and "twice", which stays with Fear, once. Disapprove ends
        // up empty and goes. The last three sets go because their skin may not record, is unknown,
        // or their category does not exist. The files that no remaining set names are deleted,
        // "orphan" among them.
        Store(
            new(Skin, Approve) { FilePaths = ["a", "missing", "twice", "b"] },
            new(Skin, Disapprove) { FilePaths = ["missing"] },
            new(Skin, Fear) { FilePaths = ["twice", "twice"] },
            new("mute", Fear) { FilePaths = ["muted", "a"] },
            new("gone", Fear) { FilePaths = ["unknown"] },
            new(Skin, (AudioRecordCategory)9) { FilePaths = ["odd"] });
        var saves = 0;
        // Subscribed after Store, so the set-up is not counted. Of the two clean-ups, the second
        // must find nothing to change and save nothing.
        DataManager.Instance.DataChanged += (_, _) => saves++;

        AudioRecordHelper.Cleanup(skins);
        AudioRecordHelper.Cleanup(skins);

        var sets = DataManager.Instance.GetAudioRecordSets()!.Sets;
        Assert.Equal(["Approve a b", "Fear twice"], sets.Select(set => $"{set.Category} {string.Join(' ', set.FilePaths)}"));
        Assert.Equal(["a.wav", "b.wav", "twice.wav"], Directory.GetFiles(_folder["AudioRecordings"]).Select(Path.GetFileName).Order());
        Assert.Equal(1, saves);
    }

    [Fact]
    public void TheCleanUpDeletesNothingInAFolderThatTheRecordingsFolderLinksTo()
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["letter.txt"], "not a recording");
        Directory.CreateSymbolicLink(_folder["AudioRecordings"], elsewhere.Root);
        Store(new AudioRecordSet(Skin, Fear) { FilePaths = ["missing"] });

        AudioRecordHelper.Cleanup(Asset.Load(new SkinDirectory { PopcornSkins = [Definition(Skin, true)] }));

        Assert.True(File.Exists(elsewhere["letter.txt"]));
        // The index is left alone too: the missing name would otherwise have been dropped.
        Assert.Equal("missing", Assert.Single(DataManager.Instance.GetAudioRecordSets()!.Sets).FilePaths.Single());
    }

    /// <summary>
    /// A category written as a name, an index cut off midway, and a bare null. Taken as an empty
    /// index, any of these would turn both files into orphans and delete them.
    /// </summary>
    [Theory]
    [InlineData("""{"Sets":[{"SkinID":"s07","Category":"Fear","FilePaths":["a"]}]}""")]
    [InlineData("""{"Sets":[{"SkinID":"s07","Category":2,"FilePaths":["a",""")]
    [InlineData("null")]
    public void AnIndexThatCannotBeReadCostsNoRecording(string index)
    {
        Write("a", "b");
        DataManager.Instance.SetValue(PlayerDataKey.AudioRecordSets, index);

        AudioRecordHelper.Cleanup(Asset.Load(new SkinDirectory { PopcornSkins = [Definition(Skin, true)] }));

        Assert.Equal(2, Directory.GetFiles(_folder["AudioRecordings"]).Length);
        Assert.Equal(index, DataManager.Instance.GetString(PlayerDataKey.AudioRecordSets));
    }

    /// <summary>
    /// Steps up with either slash, a rooted path, a drive prefix and no name at all. A refused name
    /// yields an empty path, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void ANameCannotPointOutsideTheFolder(string name) => Assert.Empty(AudioRecordHelper.GetAudioRecordFullPath(name));

    [Fact]
    public void ALineDeletedWhileItLoadsIsNotSpokenAndADamagedOneCostsNoOther()
    {
        Write("deleted", "kept");
        File.WriteAllText(AudioRecordHelper.GetAudioRecordFullPath("damaged"), "RIFF");
        RecordedVoices.Loaders.Instantiate();

        Store(new AudioRecordSet(Skin, Fear) { FilePaths = ["deleted", "kept"] });
        // No frame runs between the two saves, so "deleted" leaves the index while its load may
        // still be under way. "kept" is in both and must be loaded once, even though "damaged"
        // fails beside it.
        Store(new AudioRecordSet(Skin, Fear) { FilePaths = ["damaged", "kept"] });
        _runtime.Run(0.1f);

        Assert.Equal("kept", Assert.Single(RecordedVoices.PackOf(Skin, Fear).AudioClips).Name);
    }

    private static PopcornSkinDefinition Definition(string id, bool canRecord) =>
        new() { ID = id, Name = id, Icon = Sprite.White, IsCustomAudioRecordingsEnabled = canRecord };

    private static void Write(params string[] names)
    {
        // Two samples make a file that is short but can be loaded.
        foreach (var name in names)
            AudioHelper.ExportClip(AudioRecordHelper.GetAudioRecordFullPath(name), [0.5f, -0.5f], 8000, 1);
    }

    private static void Store(params AudioRecordSet[] sets)
    {
        DataManager.Instance.SetAudioRecordSets(new AudioRecordSets { Sets = [.. sets] });
        DataManager.Instance.Save();
    }
}
