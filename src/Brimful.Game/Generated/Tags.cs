/*
 * Spells out the tags as constants, so that code which sets a tag and code which looks for it can
 * share one string, and a misspelt constant fails to compile. TagCollection.GetTags returns the
 * list below as the choice for its entries. The constants are substituted into the using code at
 * compile time, while the list is created at run time, so both have to change together when a tag
 * is added, renamed or dropped.
 */
namespace Brimful.Generated;

/// <summary>The tags that a node can carry.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
    public const string Backdrop = "Backdrop";
    public const string Scenery = "Scenery";
    public const string Effect = "Effect";
    public const string Hud = "Hud";
    public const string Debug = "Debug";
    public const string Popcorn = "Popcorn";
    public const string PotBody = "PotBody";
    public const string Flake = "Flake";
    public const string Stove = "Stove";
    public const string Kernel = "Kernel";
    public const string PhaseDirector = "PhaseDirector";
    public const string Countertop = "Countertop";
    public const string GameDirector = "GameDirector";
    public const string Coin = "Coin";
    public const string ContentDetector = "ContentDetector";
    public const string Lid = "Lid";
    public const string Hamster = "Hamster";
    public const string PotInterior = "PotInterior";
    public const string Pot = "Pot";
    public const string PopcornSpawner = "PopcornSpawner";
    public const string GiantPopcorn = "GiantPopcorn";
    public const string PotMouth = "PotMouth";
    public const string MouthLayerSwitcher = "MouthLayerSwitcher";
    public const string MusicPlayer = "MusicPlayer";
    public const string UICamera = "UICamera";
    public const string Bomb = "Bomb";
    public const string Pools = "Pools";
    public const string SkinRepositories = "SkinRepositories";
    public const string Rat = "Rat";
    public const string CoinPrize = "CoinPrize";
    public const string SceneLoader = "SceneLoader";
    public const string ScenePreloader = "ScenePreloader";
    public const string CharacterVisual = "CharacterVisual";
    public const string CharacterFace = "CharacterFace";
    public const string CharacterBody = "CharacterBody";

    /// <summary>
    /// GetTags hands out this very instance, not a copy, so its order is the order in which the
    /// choices come. A constant missing from it could still be used in code but would not be
    /// offered by a TagCollection.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Untagged, MainCamera, Backdrop, Scenery, Effect, Hud, Debug, Popcorn, PotBody, Flake, Stove, Kernel, PhaseDirector,
        Countertop, GameDirector, Coin, ContentDetector, Lid, Hamster, PotInterior, Pot, PopcornSpawner, GiantPopcorn, PotMouth,
        MouthLayerSwitcher, MusicPlayer, UICamera, Bomb, Pools, SkinRepositories, Rat, CoinPrize, SceneLoader, ScenePreloader,
        CharacterVisual, CharacterFace, CharacterBody,
    ];
}
