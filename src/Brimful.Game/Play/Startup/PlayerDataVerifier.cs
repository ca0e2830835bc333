using Brimful.AudioRecordings;
using Brimful.Skins;

namespace Brimful.Startup;

/// <summary>Brings the stored skins and voice recordings in line with the catalogue.</summary>
public sealed class PlayerDataVerifier : Component
{
    public required SkinDirectory SkinDirectory { get; init; }

    public required DefaultSkins DefaultSkins { get; init; }

    protected override void OnCreate()
    {
        SkinsHelper.CleanupUnlockedSkinData(SkinDirectory, DefaultSkins.PopcornSkinID, DefaultSkins.TapSkinID, DefaultSkins.PotSkinID);
        AudioRecordHelper.Cleanup(SkinDirectory);
        Node.Destroy();
    }
}
