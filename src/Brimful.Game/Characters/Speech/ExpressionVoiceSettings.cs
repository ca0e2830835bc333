namespace Brimful.Speech;

/// <summary>When a group of lines may be spoken.</summary>
public abstract class ExpressionVoiceSettings : Asset
{
    public float PlayProbability { get; init; }

    /// <summary>The layers on which the flake may speak.</summary>
    public LayerMask LayerMask { get; init; }

    public required int[] ActivationExpressions { get; init; }
}

public sealed class ExpressionClipSettings : ExpressionVoiceSettings;

public sealed class ExpressionRecordsSettings : ExpressionVoiceSettings;

public sealed record PlayerClipSettingsPair(ExpressionClipSettings Settings, AudioPackPlayer Player);

public sealed record PlayerRecordSettingsPair(AudioPackPlayer Player, ExpressionRecordsSettings Settings);
