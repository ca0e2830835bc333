/*
 * Subscribes to LipSyncManager's two events at start, so that the beginning and the end of talking
 * each trigger the effect where its flag allows.
 */
using Brimful.Faces;

namespace Brimful.Speech;

/// <summary>Hides the swap of mouths behind the face's switch effect.</summary>
public sealed class LipSyncSwitchEffectActivator : Component
{
    public required ExpressionSwitchEffect SwitchEffect { get; init; }

    public required LipSyncManager LipSyncManager { get; init; }

    public bool ActivateOnTalkStart { get; init; } = true;

    public bool ActivateOnTalkEnd { get; init; } = true;

    protected override void OnStart()
    {
        if (ActivateOnTalkStart)
            LipSyncManager.StartedLipSync += _ => SwitchEffect.ActivateEffect();
        // StoppedLipSync is raised for a line that is cut short too, so the effect also runs then.
        if (ActivateOnTalkEnd)
            LipSyncManager.StoppedLipSync += _ => SwitchEffect.ActivateEffect();
    }
}
