/*
 * Checks a request against its state, settings and chance, starts a recording, and hands the
 * source to MouthActivationManager, which shows the talking mouth until the line ends.
 */
namespace Brimful.Speech;

/// <summary>Speaks the player's own recordings, with lip sync. It refuses when the skin has none for the expression.</summary>
public sealed class ExpressionRecordPlayer : ExpressionAudioPlayer
{
    public required Node Flake { get; init; }

    public required MouthActivationManager MouthActivationManager { get; init; }

    public required PlayerRecordSettingsPair[] PlayerSettingsPairs { get; init; }

    public override bool Play(int expressionID, float lastPlayTime)
    {
        // Starting the player comes last, so that nothing sounds unless the other checks have
        // passed. Its own refusal also gives false, which leaves the expression to the next player
        // in the activator's order.
        if (!IsActiveAndEnabled
            || IsPlaying()
            || FindPair(expressionID) is not var (player, settings)
            || Rng.Value > settings.PlayProbability
            || !settings.LayerMask.Contains(Flake.Layer)
            || !player.Play())
            return false;

        MouthActivationManager.StartLipSync(player.AudioSource);
        return true;
    }

    public override void Stop()
    {
        foreach (var pair in PlayerSettingsPairs)
            pair.Player.AudioSource.Stop();
    }

    public override bool IsPlaying() => Array.Exists(PlayerSettingsPairs, static pair => pair.Player.AudioSource.IsPlaying);

    private PlayerRecordSettingsPair? FindPair(int expressionID)
    {
        // The first pair that lists the id wins, even if its draw or layer then refuses.
        foreach (var pair in PlayerSettingsPairs)
        {
            if (pair.Settings.ActivationExpressions.Contains(expressionID))
                return pair;
        }

        return null;
    }
}
