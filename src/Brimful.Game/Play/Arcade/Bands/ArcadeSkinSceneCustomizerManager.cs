using Brimful.Skins;
using Brimful.Skins.Decorations;

namespace Brimful.Arcade;

/// <summary>Has the scene wear the decoration, and play the music, of the band's popcorn skin.</summary>
public sealed class ArcadeSkinSceneCustomizerManager : ArcadeProgressView
{
    // Not the instantiator's own id: that lags during a swap, which a new run in the old skin would then fail to call off.
    private string _requestedSkinID = "";

    public required DynamicSkinSceneCustomizerInstantiator CustomizerInstantiator { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public override void Refresh(bool animate)
    {
        var skinID = ProgressManager.ActiveLevelDefinition.PopcornSkinID;
        if (skinID == _requestedSkinID)
            return;

        _requestedSkinID = skinID;
        CustomizerInstantiator.SetSkin(SkinDirectory.GetPopcornSkinDefinition(skinID)!, smoothTransition: animate);
    }
}
