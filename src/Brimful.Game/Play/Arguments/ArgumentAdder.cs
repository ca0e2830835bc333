namespace Brimful.PlayArguments;

/// <summary>Publishes its arguments for as long as it exists.</summary>
public sealed class ArgumentAdder : Component
{
    public required PlayArgumentRegistry ArgumentRegistry { get; init; }

    public required IReadOnlyList<PlayArgument> Arguments { get; init; }

    protected override void OnCreate() => ArgumentRegistry.Arguments.UnionWith(Arguments);

    protected override void OnDisposed() => ArgumentRegistry.Arguments.ExceptWith(Arguments);
}
