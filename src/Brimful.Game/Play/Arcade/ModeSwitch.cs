using Brimful.Levels;

namespace Brimful.Arcade;

/// <summary>Leaves the levels for the arcade, or the arcade for the levels, in mid-play.</summary>
public sealed class ModeSwitch : LeaveRequestHandler
{
    public required Action Switch { get; init; }

    protected override void Leave() => Switch();
}
