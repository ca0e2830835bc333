using Brimful.AudioRecordings;
using Brimful.Content.Characters;
using Brimful.Content.Skins;
using Brimful.Speech;

namespace Brimful.Content.Voices;

/// <summary>Lets a character speak: in the pot, and on the stage of the recording dialog.</summary>
public static class VoiceBuilder
{
    private const float PerformerScale = 2.8f;

    // Steep at first, because a line spoken at a desk is seldom louder than 0.1.
    private static readonly Curve MouthOpening = Curve.Linear((0, 0.2f), (0.03f, 0.7f), (0.12f, 1.15f), (0.4f, 1.45f));

    /// <summary>Gives a flake its skin's sung lines and, ahead of them, whatever the player has recorded for that skin.</summary>
    public static void AddVoice(this CharacterRig rig, PopcornSkinRow skin, Node flake)
    {
        var node = rig.Character.Node;
        var builtIn = node.AddBuiltInVoice(skin.Voice);
        node.Add(new ExpressionAudioActivator
        {
            ExpressionActivator = rig.Expression,
            ActivationOrder = skin.CanRecord ? [node.AddRecordedVoice(skin.ID, flake, rig.AddLipSync()), builtIn] : [builtIn],
        });
    }

    /// <summary>Lists a performer for every skin that can be recorded for.</summary>
    public static void AddPerformersTo(Catalog catalog)
    {
        foreach (var skin in PopcornSkinTable.Rows.Where(row => row.CanRecord))
            catalog.Add(AudioRecordsDialog.GetPerformerPath(skin.ID), () => Performer(skin));
    }

    private static Template Performer(PopcornSkinRow skin) => new($"{skin.Name} on stage", performer =>
    {
        var portrait = performer.Scaled(PerformerScale).AddChild("Portrait");
        var rig = portrait.AddPortrait(skin);

        // On stage the whole body sways after each glance.
        portrait.Add(new WorldToScreenPositionTranslator { WorldTransform = rig.Face, PixelsPerUnit = 1 });
        performer.Add(new RecordPerformer
        {
            Character = rig.Character,
            AudioSource = performer.Add(new AudioSource { Group = Mix.Interface, Pitch = RecordedVoices.Pitch }),
            MouthActivationManager = rig.AddLipSync(portrait.Add(new CharacterLoudnessScaler { Character = portrait, ScalePower = 0.06f })),
        });
    });

    private static MouthActivationManager AddLipSync(this CharacterRig rig, params LoudnessVisualizer[] extras)
    {
        var mouth = rig.Face.AddChild("Talking mouth", node =>
        {
            node.SetActive(false);
            node.LocalPosition = rig.Mouth.LocalPosition;
            if (rig.Mouth.Find<SpriteRenderer>() is { } worn)
                node.Add(new SpriteRenderer { Order = worn.Order });
            else
                node.Sized(0, 0).Add<Image>();
        });

        // Beside the other mouth, so that a beak or a moustache covers both alike.
        mouth.SiblingIndex = rig.Mouth.SiblingIndex;
        mouth.Add(new AudioSourceLoudnessMonitor { UpdateStep = 0.05f, SampleDuration = 0.04f });
        var lipSync = mouth.Add(new LipSyncManager
        {
            ExpressionAtlas = FaceArt.Atlas,
            VolumeScale = MouthOpening,
            LoudnessVisualizers = [mouth.Add<MouthLoudnessScaler>(), .. extras],
        });
        rig.Face.Add(new LipSyncSwitchEffectActivator { SwitchEffect = rig.SwitchEffect, LipSyncManager = lipSync });
        return rig.Face.Add(new MouthActivationManager { ExpressionMouth = rig.Mouth, LipSync = lipSync });
    }
}
