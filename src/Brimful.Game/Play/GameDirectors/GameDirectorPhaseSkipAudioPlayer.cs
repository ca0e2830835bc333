/*
 * Listens to the result registry from creation to disposal and passes over results of any other
 * category. The node must carry an audio source, which is looked up once.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.GameDirectors;

/// <summary>Plays the audio source on its node for every perfect pot.</summary>
public sealed class GameDirectorPhaseSkipAudioPlayer : Component
{
    private AudioSource _audioSource = null!;

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    protected override void OnCreate()
    {
        _audioSource = Node.Get<AudioSource>();
        PhaseResultRegistry.ResultRegistered += OnResultRegistered;
    }

    /// <summary>
    /// The registry would otherwise go on calling this component after its disposal.
    /// </summary>
    protected override void OnDisposed() => PhaseResultRegistry.ResultRegistered -= OnResultRegistered;

    private void OnResultRegistered(object sender, PhaseResult result)
    {
        if (result.Category == PhaseResultCategory.Perfect)
            _audioSource.Play();
    }
}
