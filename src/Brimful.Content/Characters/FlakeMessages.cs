namespace Brimful.Content.Characters;

/// <summary>The texts that other objects send to flakes.</summary>
public static class FlakeMessages
{
    /// <summary>From a fill marker, to the flake that has just confirmed it.</summary>
    public const string MarkerReached = "MarkerReached";

    /// <summary>From a fill marker that has lost its content.</summary>
    public const string MarkerLost = "MarkerLost";

    /// <summary>From a barnacle, to the flake on its tongue.</summary>
    public const string Caught = "Caught";

    // These are broadcast to whoever is near.
    public const string Barnacle = "Barnacle";
    public const string Bomb = "Bomb";
    public const string Coin = "Coin";
    public const string Giant = "Giant";
    public const string Hamster = "Hamster";
    public const string Laser = "Laser";
}
