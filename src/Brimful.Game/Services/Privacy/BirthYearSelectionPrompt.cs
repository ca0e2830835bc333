namespace Brimful.Common.Privacy;

/// <summary>The age question. Its positive button accepts the year in focus, its negative one skips.</summary>
public sealed class BirthYearSelectionPrompt : Prompt
{
    /// <summary>The chosen year, or 0 when skipped. Raised before the prompt closes.</summary>
    public event EventHandler<int>? BirthYearSelected;

    public required BirthYearScroller BirthYearScroller { get; init; }

    public required BirthYearAcceptButton AcceptButton { get; init; }

    protected override void OnStart()
    {
        PositiveButton.Clicked += () => BirthYearSelected?.Invoke(this, BirthYearScroller.FocusedBirthYearData?.BirthYear ?? 0);
        NegativeButton.Clicked += () => BirthYearSelected?.Invoke(this, 0);
        base.OnStart();
    }

    protected override void Tick() => AcceptButton.SetIsInteractable(BirthYearScroller.FocusedBirthYearData is { IsSeperator: false });
}
