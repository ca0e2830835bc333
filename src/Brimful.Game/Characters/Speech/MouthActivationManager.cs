/*
 * Hands over between two mouth nodes: StartLipSync shows the talking one, and the StoppedLipSync
 * handler brings back the expression's, whichever way the line ends.
 */
namespace Brimful.Speech;

/// <summary>Swaps the expression's mouth for the talking one while a recorded line plays.</summary>
public sealed class MouthActivationManager : Component
{
    public required Node ExpressionMouth { get; init; }

    public required LipSyncManager LipSync { get; init; }

    public void StartLipSync(AudioSource audioSource)
    {
        // Comes before the swap, since a line that is still running switches the nodes back
        // through the handler as it stops.
        StopLipSync();
        ExpressionMouth.SetActive(false);
        LipSync.Node.SetActive(true);
        LipSync.StartLipSync(audioSource);
    }

    public void StopLipSync()
    {
        if (LipSync.IsTalking)
            LipSync.StopLipSync();
    }

    protected override void OnCreate() => LipSync.StoppedLipSync += _ =>
    {
        LipSync.Node.SetActive(false);
        ExpressionMouth.SetActive(true);
    };

    protected override void OnDeactivated() => StopLipSync();
}
