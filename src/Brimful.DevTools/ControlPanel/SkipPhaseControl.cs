/*
 * On a click, finds the phase director by its tag and ends its phase as passed, or does nothing
 * when the director is not running.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.DevTools.ControlPanel;

/// <summary>Ends the current phase as passed.</summary>
public sealed class SkipPhaseControl : Component
{
    public required Button Button { get; init; }

    public void OnButtonClicked()
    {
        if (Stage.FindByTag(Tags.PhaseDirector)!.Get<PhaseDirector>() is { IsRunning: true } director)
            director.EndPhase(PhaseResultCategory.Passed);
    }

    protected override void OnCreate()
    {
        DebugBuild.Expect();
        Button.OnClick(OnButtonClicked);
    }
}
