namespace Brimful.PlayArguments;

/// <summary>Which outcome of the search shows the controlled node.</summary>
public enum ActivationMode
{
    OnFound = 0,
    OnNotFound = 1,
}

/// <summary>Switches a node by whether an argument is present. To see an adder of its own scene, it must check at its start.</summary>
public sealed class ArgumentActivator : Component
{
    public required PlayArgumentRegistry ArgumentRegistry { get; init; }

    public required string Argument { get; init; }

    public ActivationMode Mode { get; init; }

    public required Node ObjToControl { get; init; }

    public bool CheckOnCreate { get; init; }

    public bool CheckOnActivate { get; init; }

    public bool CheckOnStart { get; init; }

    public void Refresh() => ObjToControl.SetActive(ArgumentRegistry.Contains(Argument) == (Mode == ActivationMode.OnFound));

    protected override void OnCreate() => RefreshIf(CheckOnCreate);

    protected override void OnActivated() => RefreshIf(CheckOnActivate);

    protected override void OnStart() => RefreshIf(CheckOnStart);

    private void RefreshIf(bool isDue)
    {
        if (isDue)
            Refresh();
    }
}
