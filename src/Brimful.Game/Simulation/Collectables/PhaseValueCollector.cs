/*
 * Credits a finished phase's collectables to a counter when its result is registered. The handler
 * is attached from creation to disposal, but it ignores results while the component is inactive,
 * results that did not succeed, and indexes that the phase registry does not know. Otherwise it
 * walks the shared runtime set, keeps what the phase's own content manager holds, and for each
 * item raises the counter before the event.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Collectables;

/// <summary>Credits the collectables of every phase that succeeds, wherever they lie by then.</summary>
public sealed class PhaseValueCollector : Component
{
    public event EventHandler<(Phase Phase, PhaseValueCollectable Collectable)>? ValueCollected;

    public required IntCounter CollectedValue { get; init; }

    /// <summary>The active collectables of all phases.</summary>
    public required TransformRuntimeSet CollectionRuntimeSet { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    protected override void OnCreate() => PhaseResultRegistry.ResultRegistered += OnResultRegistered;

    protected override void OnDisposed() => PhaseResultRegistry.ResultRegistered -= OnResultRegistered;

    private void OnResultRegistered(object sender, PhaseResult result)
    {
        if (!IsActiveAndEnabled || !result.IsSuccessful || !PhaseRegistry.Phases.TryGetValue(result.Index, out var phase))
            return;

        foreach (var item in CollectionRuntimeSet.Items)
        {
            // Items worth zero or less are skipped: values of 5, 0 and 3 add 8 and raise the event
            // twice.
            if (!phase.PotContentManager.Contents.Contains(item) || item.Find<PhaseValueCollectable>() is not { Value: > 0 } collectable)
                continue;

            CollectedValue.SetValue(CollectedValue.Value + collectable.Value);
            ValueCollected?.Invoke(this, (phase, collectable));
        }
    }
}
