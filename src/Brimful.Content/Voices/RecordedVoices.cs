/*
 * Lets flakes answer their own expressions with the player's recordings. A table of occasions ties
 * record categories to expressions, and two halves walk it: a persistent template that loads
 * recordings into packs for each recordable skin, and an extension that gives a single flake one
 * player per category. The halves meet in the pack that both request by skin ID and category.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Characters;
using Brimful.Content.Skins;
using Brimful.PlayArguments;
using Brimful.Speech;
using static Brimful.Content.Characters.Expression;

namespace Brimful.Content.Voices;

/// <summary>When flakes speak the player's own recordings.</summary>
public static class RecordedVoices
{
    /// <summary>Played a little fast, a recording sounds like somebody the size of a flake.</summary>
    internal const float Pitch = 1.25f;

    private const float Chance = 0.7f;

    // Recordings run longer than sung lines, and words drown each other sooner.
    private const float Interval = 2;

    /// <summary>
    /// Runs from 1.15 to 1.35, so that repeats of one recording vary around the base pitch.
    /// </summary>
    private static readonly Vector2 Pitches = new(Pitch - 0.1f, Pitch + 0.1f);

    /// <summary>
    /// The loader's pairs and the player's pairs are both converted from this table, so a new entry
    /// reaches both. An expression in no entry activates none of the settings.
    /// </summary>
    private static readonly (AudioRecordCategory Category, Expression[] Expressions)[] Occasions =
    [
        (AudioRecordCategory.Approve, [Laughing, Starstruck, Smitten, Cheeky, Smug]),
        (AudioRecordCategory.Disapprove, [Grumpy, Squeezed, Sad, Dizzy]),
        (AudioRecordCategory.Fear, [Worried, Terrified, Crying]),
    ];

    /// <summary>One of the persistent objects: it keeps the packs of every skin that can be recorded for up to date.</summary>
    public static readonly Template Loaders = new("Recorded voices", root =>
    {
        foreach (var skin in PopcornSkinTable.Rows.Where(row => row.CanRecord))
        {
            var node = root.AddChild(skin.ID);
            node.Add<AudioClipLoader>();
            node.Add(new ExpressionRecordsLoader
            {
                PopcornID = skin.ID,
                CategoryAudioPackPairs = Array.ConvertAll(Occasions, occasion =>
                    new RecordCategoryAudioPackPair(occasion.Category, PackOf(skin.ID, occasion.Category))),
            });
        }
    });

    /// <summary>
    /// The name carries both category and skin: the loader and the player must arrive at the same
    /// pack, while other skins and categories need their own.
    /// </summary>
    public static AudioPack PackOf(string skinID, AudioRecordCategory category) => Asset.Once(
        () => new AudioPack { CapPlay = true, MinPlayInterval = Interval, RandomizePitch = true, PitchRange = Pitches },
        $"Recorded {category} of {skinID}");

    internal static ExpressionRecordPlayer AddRecordedVoice(this Node parent, string skinID, Node flake, MouthActivationManager mouth)
    {
        var node = parent.AddChild("RecordedVoice");
        // Sits on the parent rather than on the node it switches. The node is on only while the
        // argument is not found.
        parent.Add(new ArgumentActivator
        {
            ArgumentRegistry = Shared.PlayArguments,
            Argument = Arguments.NoRecordedVocals,
            Mode = ActivationMode.OnNotFound,
            ObjToControl = node,
            CheckOnActivate = true,
        });

        // One source serves the players of all categories.
        var source = node.AddSound(group: Mix.Voices);
        return node.Add(new ExpressionRecordPlayer
        {
            Flake = flake,
            MouthActivationManager = mouth,
            PlayerSettingsPairs = Array.ConvertAll(Occasions, occasion => new PlayerRecordSettingsPair(
                node.Add(new AudioPackPlayer { AudioSource = source, AudioPack = PackOf(skinID, occasion.Category) }),
                SettingsOf(occasion.Category, occasion.Expressions))),
        });
    }

    /// <summary>
    /// Named by category alone, not by skin, so nothing that depends on a skin may go in here.
    /// Approve is the one category not heard outside the pot.
    /// </summary>
    private static ExpressionRecordsSettings SettingsOf(AudioRecordCategory category, Expression[] expressions) => Asset.Once(
        () => new ExpressionRecordsSettings
        {
            PlayProbability = Chance,
            LayerMask = BuiltInVoices.Audible(isHeardOutsidePot: category != AudioRecordCategory.Approve),
            ActivationExpressions = [.. expressions.Select(expression => (int)expression)],
        },
        category.ToString());
}
