namespace Brimful.Generated;

/// <summary>The scenes of the build; the first is where the game starts.</summary>
public static class Scenes
{
    public const string Privacy = "Privacy";
    public const string Initialization = "Initialization";
    public const string Tutorial = "Tutorial";
    public const string Level = "Level";
    public const string ArcadeInitialization = "ArcadeInitialization";
    public const string Arcade = "Arcade";

    public static IReadOnlyList<string> All { get; } =
    [
        Privacy, Initialization, Tutorial, Level, ArcadeInitialization, Arcade,
    ];
}
