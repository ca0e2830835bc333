using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Popups;

/// <summary>Says why a pot has failed. The pot itself may be gone in the same frame.</summary>
public sealed class FailurePopupActivator : Component
{
    public required PhaseDirector PhaseDirector { get; init; }

    public required Popup UnderfillPopup { get; init; }

    public required Popup OverfillPopup { get; init; }

    protected override void OnCreate() => PhaseDirector.PhaseEnded += (_, end) =>
    {
        if (end.Category == PhaseResultCategory.Underfill)
            UnderfillPopup.Node.SetActive(true);
        else if (end.Category == PhaseResultCategory.Overfill)
            OverfillPopup.Node.SetActive(true);
    };
}
