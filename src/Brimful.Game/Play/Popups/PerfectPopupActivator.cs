/*
 * Listens for the end of each phase and activates the perfect popup, which then registers itself
 * as the active one and hides its predecessor.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Popups;

/// <summary>Celebrates a perfect pot, unless something more important is showing.</summary>
public sealed class PerfectPopupActivator : Component
{
    public required PhaseDirector PhaseDirector { get; init; }

    public required Popup PerfectPopup { get; init; }

    public required ActivePopup ActivePopup { get; init; }

    protected override void OnCreate() => PhaseDirector.PhaseEnded += (_, end) =>
    {
        // Strictly less, so a popup of equal priority stays. With none showing the priority is -1,
        // and 0 is enough.
        var hasRoom = ActivePopup.GetActivePopupPriority() < PerfectPopup.Priority;
        if (end.Category == PhaseResultCategory.Perfect && IsActiveAndEnabled && hasRoom)
            PerfectPopup.Node.SetActive(true);
    };
}
