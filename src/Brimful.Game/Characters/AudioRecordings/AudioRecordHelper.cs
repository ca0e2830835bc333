using Brimful.Skins;

namespace Brimful.AudioRecordings;

/// <summary>Where the player's recordings are kept, and the repair that keeps their index and their folder in step.</summary>
public static class AudioRecordHelper
{
    private const float TrimStep = 0.15f;
    private const float TrimCutoff = -40;
    private const float TrimEdge = 0.01f;

    /// <summary>Empty in a run that has no data folder.</summary>
    public static string GetAudioRecordsDirectory() => App.Current.Folder?.PathOf("AudioRecordings") ?? "";

    /// <summary>
    /// Names come from a file that anybody can edit, so one that could lead out of the folder gives the empty path,
    /// which nothing can read, write or delete.
    /// </summary>
    public static string GetAudioRecordFullPath(string fileName) =>
        IsPlainName(fileName) && GetAudioRecordsDirectory() is { Length: > 0 } folder ? $"{folder}/{fileName}.wav" : "";

    /// <summary>The clip without its quiet start and end; none when nothing was said.</summary>
    public static AudioClip? TrimAudioClip(AudioClip? clip)
    {
        AudioHelper.Trim(clip, TrimStep, TrimCutoff, TrimEdge, out var trimmed);
        return trimmed;
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            DataFolder.Try("delete a recording", () => File.Delete(path));
    }

    /// <summary>Drops from the index what cannot be played, and from the folder what the index does not name.</summary>
    public static void Cleanup(SkinDirectory skinDirectory)
    {
        // A folder that cannot be listed is not an empty one: the index must not forget its recordings.
        var folder = GetAudioRecordsDirectory();
        string[] files = [];
        if (Directory.Exists(folder) && (LeadsElsewhere(folder) || !DataFolder.Try("list the recordings", () => files = Directory.GetFiles(folder))))
            return;

        // Nor is an index that cannot be read, even in part, an empty one: its recordings are kept until it is written anew.
        var data = DataManager.Instance;
        var record = data.GetAudioRecordSets();
        if (data.IsDamaged(PlayerDataKey.AudioRecordSets))
            return;

        var unclaimed = files.Select(file => Path.GetFileNameWithoutExtension(file)).ToHashSet();
        if (record is not null && Repair(record.Sets, skinDirectory, unclaimed))
        {
            data.SetAudioRecordSets(record);
            data.Save();
        }

        foreach (var file in files.Where(file => unclaimed.Contains(Path.GetFileNameWithoutExtension(file))))
            DeleteFile(file);
    }

    /// <summary>Lets each name claim its file, from the newest back, and removes those that find none. True after any change.</summary>
    private static bool Repair(List<AudioRecordSet> sets, SkinDirectory skinDirectory, HashSet<string> unclaimed)
    {
        var isChanged = false;
        for (var i = sets.Count - 1; i >= 0; i--)
        {
            var names = sets[i].FilePaths;
            var isValid = Enum.IsDefined(sets[i].Category)
                && skinDirectory.GetPopcornSkinDefinition(sets[i].SkinID) is { IsCustomAudioRecordingsEnabled: true };
            for (var j = names.Count - 1; j >= 0; j--)
            {
                if (isValid && IsPlainName(names[j]) && unclaimed.Remove(names[j]))
                    continue;
                names.RemoveAt(j);
                isChanged = true;
            }

            if (names.Count > 0)
                continue;
            sets.RemoveAt(i);
            isChanged = true;
        }

        return isChanged;
    }

    // A linked folder holds files that the player keeps elsewhere, and the clean-up deletes nothing outside the data folder.
    private static bool LeadsElsewhere(string folder)
    {
        if (new DirectoryInfo(folder).LinkTarget is null)
            return false;

        Log.Warning("The recordings folder is a link to another place; its files are left as they are");
        return true;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
}
