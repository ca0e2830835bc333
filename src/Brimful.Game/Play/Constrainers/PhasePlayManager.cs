namespace Brimful.Phases.Play;

/// <summary>Something that decides when the pouring is over.</summary>
public interface IPhasePlayConstrainer
{
    event EventHandler? ConstraintExceeded;
}

/// <summary>Ends the pouring when the first of its constrainers fires.</summary>
public sealed class PhasePlayManager : Component
{
    public required Phase Phase { get; init; }

    public required IReadOnlyList<IPhasePlayConstrainer> Constrainers { get; init; }

    protected override void OnCreate()
    {
        foreach (var constrainer in Constrainers)
            constrainer.ConstraintExceeded += OnConstraintExceeded;
    }

    private void OnConstraintExceeded(object sender)
    {
        if (Phase.State == PhaseState.Play)
            Phase.SetPostPlay();
    }
}
