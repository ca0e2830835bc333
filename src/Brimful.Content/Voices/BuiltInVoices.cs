using Brimful.Speech;

namespace Brimful.Content.Voices;

/// <summary>The sung lines that every flake knows.</summary>
public static class BuiltInVoices
{
    // Each flake is a little higher or lower than the next, so that a pot sounds like a crowd.
    private const float PitchSpread = 0.12f;

    /// <summary>A flake that has spilt still screams, but the leftovers of earlier pots keep quiet.</summary>
    internal static LayerMask Audible(bool isHeardOutsidePot) =>
        isHeardOutsidePot ? LayerMask.Of(Layers.InPotLayer, Layers.OutPotLayer) : LayerMask.Of(Layers.InPotLayer);

    /// <summary>Every line of the voice, by mood.</summary>
    public static IReadOnlyList<AudioPack> PacksOf(Voice voice) => [.. RepertoireOf(voice).Select(entry => entry.Pack)];

    internal static ExpressionClipPlayer AddBuiltInVoice(this Node node, Voice voice)
    {
        var source = node.AddSound(group: Mix.Voices);
        return node.Add(new ExpressionClipPlayer
        {
            PlayerSettings = Array.ConvertAll(RepertoireOf(voice), entry =>
                new PlayerClipSettingsPair(entry.Settings, node.Add(new AudioPackPlayer { AudioSource = source, AudioPack = entry.Pack }))),
        });
    }

    private static (ExpressionClipSettings Settings, AudioPack Pack)[] RepertoireOf(Voice voice) =>
        Asset.Once(() => Array.ConvertAll(Mood.All, mood => (SettingsOf(mood), PackOf(voice, mood))), voice.ToString());

    private static ExpressionClipSettings SettingsOf(Mood mood) => new()
    {
        PlayProbability = mood.Chance,
        LayerMask = Audible(mood.IsHeardOutsidePot),
        ActivationExpressions = [.. mood.Expressions.Select(expression => (int)expression)],
    };

    private static AudioPack PackOf(Voice voice, Mood mood)
    {
        var throat = Throat.Of(voice);
        Line[] lines = mood.HasMotto ? [.. mood.Lines, new(throat.Motto, 0.42f, 0, 6, 2, 5)] : mood.Lines;
        var clips = Synth.Variants($"{voice} {mood.Name}", lines.Length, (sound, index) => throat.Sing(sound, lines[index]));
        return Packs.Of(clips, mood.Interval, PitchSpread);
    }
}
