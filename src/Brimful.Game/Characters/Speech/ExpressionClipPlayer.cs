/*
 * Maps each expression id to one pair when created, then answers Play with a lookup, a random draw
 * and a layer check. The layer comes from the nearest node tagged as a flake, found once by
 * climbing from this one. Stop and IsPlaying cover the sources of the whole set.
 */
namespace Brimful.Speech;

/// <summary>Speaks the built-in lines. Its pairs may share a source.</summary>
public sealed class ExpressionClipPlayer : ExpressionAudioPlayer
{
    private readonly Dictionary<int, PlayerClipSettingsPair> _pairs = [];
    private Node _flake = null!;

    public required PlayerClipSettingsPair[] PlayerSettings { get; init; }

    public override bool Play(int expressionID, float lastPlayTime)
    {
        if (!_pairs.TryGetValue(expressionID, out var pair)
            || Rng.Value >= pair.Settings.PlayProbability
            || !pair.Settings.LayerMask.Contains(_flake.Layer))
            return false;

        var source = pair.Player.AudioSource;
        if (!source.IsPlaying)
            pair.Player.Play();
        // Sources are compared rather than pairs, because stopping another pair that shares this
        // source would cut off the line just begun.
        foreach (var other in PlayerSettings)
        {
            if (other.Player.AudioSource != source)
                other.Player.AudioSource.Stop();
        }

        return true;
    }

    public override void Stop()
    {
        foreach (var pair in PlayerSettings)
            pair.Player.AudioSource.Stop();
    }

    public override bool IsPlaying() => Array.Exists(PlayerSettings, static pair => pair.Player.AudioSource.IsPlaying);

    protected override void OnCreate()
    {
        _flake = Node;
        while (_flake.Tag != Tags.Flake)
            _flake = _flake.Parent ?? throw new InvalidOperationException($"{this} is not on a flake.");

        foreach (var pair in PlayerSettings)
        {
            // Add throws on a repeated id, so an expression may belong to one pair only.
            foreach (var id in pair.Settings.ActivationExpressions)
                _pairs.Add(id, pair);
        }
    }
}
