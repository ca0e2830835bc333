/*
 * Checks which voice a popped flake uses when frightened, and that a crowd shares one. Flake
 * builds a popcorn from the first skin row, puts it in the pot and pops it; Scare then plays the
 * terrified expression on it repeatedly. The tests read the outcome from ActivationOrder, where
 * the recorded voice comes first and the sung one second.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Characters;
using Brimful.Content.Skins;
using Brimful.Content.Voices;
using Brimful.Poppers;
using Brimful.Speech;

namespace Brimful.Content.Tests.Voices;

public sealed class FlakeVoiceTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ARecordingIsSpokenAheadOfTheSungLinesAndKeepsTheFloor()
    {
        var flake = Flake();
        var (recorded, sung) = (flake.ActivationOrder[0], flake.ActivationOrder[1]);
        Scare(flake);
        Assert.Equal((false, true), (recorded.IsPlaying(), sung.IsPlaying()));

        // At 8000 samples a second, 40,000 samples last 5 s, so the line is still playing after
        // the 2 s run below and the second Scare has a voice to interrupt.
        RecordedVoices.PackOf(PopcornSkins.s07, AudioRecordCategory.Fear).AudioClips.Add(new AudioClip("Help", new float[40_000], 8000));
        Scare(flake);
        Assert.Equal((true, false), (recorded.IsPlaying(), sung.IsPlaying()));
        _runtime.Run(2);
        Scare(flake);
        Assert.Equal((true, false), (recorded.IsPlaying(), sung.IsPlaying()));

        var mouths = flake.Node.GetInChildren<MouthActivationManager>();
        Assert.False(mouths.ExpressionMouth.IsActive);
        // Deactivating the root cuts the line short, and the mouth must still be handed back from
        // lip sync to the expression.
        flake.Node.Root.SetActive(false);
        Assert.Equal((false, true, false), (recorded.IsPlaying(), mouths.ExpressionMouth.IsActive, mouths.LipSync.Node.IsActive));
    }

    [Fact]
    public void ACrowdScreamsWithOneVoiceAndLeftoversNotAtAll()
    {
        var leftover = Flake();
        leftover.Node.GetInParents<Popcorn>().SetOutPot(isExclusive: true);
        Scare(leftover);
        Assert.False(leftover.ActivationOrder[1].IsPlaying());

        var crowd = Enumerable.Range(0, 20).Select(_ => Flake()).ToList();
        crowd.ForEach(Scare);
        // Fails when nobody sings as well as when two do.
        Assert.Single(crowd, flake => flake.ActivationOrder[1].IsPlaying());
    }

    private static ExpressionAudioActivator Flake()
    {
        var popcorn = PopcornSkinBuilder.Build(PopcornSkinTable.Rows[0]).PopcornTemplates[0].Item.Instantiate().Get<Popcorn>();
        popcorn.SetInPot(isExclusive: false);
        popcorn.Pop();
        return popcorn.Node.GetInChildren<ExpressionAudioActivator>();
    }

    // Often enough for any chance of speaking to come up.
    private static void Scare(ExpressionAudioActivator flake)
    {
        for (var i = 0; i < 20; i++)
            flake.PlayExpression((int)Expression.Terrified);
    }
}
