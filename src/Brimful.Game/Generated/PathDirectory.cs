/*
 * Maps the name of each kind of authored thing to a path built from one of two roots, and repeats
 * every public path in All. The constants are fixed at compile time, so an assembly that uses one
 * keeps the old path until it is rebuilt.
 */
namespace Brimful.Generated;

/// <summary>Where authored things live, from the root of the project. It is for tools: the game reads none of it.</summary>
public static class PathDirectory
{
    /// <summary>
    /// Both roots end in a slash, so what is appended must not start with one.
    /// </summary>
    private const string Content = "src/Brimful.Content/";
    private const string Art = "assets/art/";

    /// <summary>
    /// A value that ends in .cs is a single source file; the others are folders. The name does not
    /// tell which: SkinDirectory is a file, ExpressionAssetsDirectory a folder.
    /// </summary>
    public const string PopcornCharacter = Content + "Characters";
    public const string GiantPopcornCharacter = Content + "Poppers/PopcornTemplates.cs";
    public const string AudioRecordPerformer = Content + "Voices";
    public const string Lid = Content + "Lids/LidTemplates.cs";
    public const string PotHandle = Content + "Lids/LidTemplates.cs";
    public const string Tap = Content + "Valves/ValveParts.cs";
    public const string Canvas = Content + "Kit";
    public const string Pots = Content + "Pots";
    public const string TapSkins = Content + "Skins/TapSkinTable.cs";
    public const string PotSkins = Content + "Skins/PotSkinTable.cs";
    public const string PopcornSkins = Content + "Skins/PopcornSkinTable.cs";
    /// <summary>
    /// The same folder as PopcornSkinTextures; the pot and tap skins pair up in the same way, so a
    /// move must change both constants of a pair.
    /// </summary>
    public const string PopcornSkinIconTextures = Art + "skins/popcorn";
    public const string PotSkinIconTextures = Art + "skins/pots";
    public const string TapSkinIconTextures = Art + "skins/taps";
    public const string ExpressionAssetsDirectory = Art + "faces";
    public const string SkinDirectory = Content + "Skins/SkinCatalog.cs";
    public const string PopcornSkinTextures = Art + "skins/popcorn";
    public const string PotSkinTextures = Art + "skins/pots";
    /// <summary>
    /// Points to a source file under Content, unlike the skin textures around it, which are folders
    /// under Art.
    /// </summary>
    public const string PotTextures = Content + "Pots/PotArt.cs";
    public const string TapSkinsTextures = Art + "skins/taps";
    /// <summary>
    /// A single skin's folder inside the one that PopcornSkinTextures names, so it has to move
    /// along with it.
    /// </summary>
    public const string PopcornReferenceTextures = Art + "skins/popcorn/s07";
    public const string PotSkinReferenceTextures = Art + "skins/pots/asa";
    public const string LidWidthDirectory = Content + "Lids/LidTemplates.cs";
    public const string Pot = Content + "Pots/PotModel.cs";
    public const string PhysicsMaterials = Content + "Poppers/PopcornTemplates.cs";
    public const string PotMouth = Content + "Pots/PotModel.cs";
    /// <summary>
    /// Pot positions and difficulties share this catalog file, while PotValvePositioner points to
    /// PotDesigns.cs.
    /// </summary>
    public const string PotDirectory = Content + "Pots/PotCatalog.cs";
    public const string PotValvePositions = Content + "Pots/PotCatalog.cs";
    public const string PotDifficultyDirectory = Content + "Pots/PotCatalog.cs";
    public const string PotValvePositioner = Content + "Pots/PotDesigns.cs";
    public const string LevelDirectory = Content + "Levels/LevelCatalog.cs";
    public const string ValveConnectionHub = Content + "Valves/ValveParts.cs";
    public const string ValveConnectionRod = Content + "Valves/ValveParts.cs";
    public const string PhaseDefinitionDisplaySettings = Content + "Phases/PhaseKinds.cs";
    public const string PhaseDefinitions = Content + "Phases";
    /// <summary>
    /// All four sizes lead to the file that Lid, PotHandle and LidWidthDirectory name too, so
    /// moving it means changing seven constants.
    /// </summary>
    public const string TinyLid = Content + "Lids/LidTemplates.cs";
    public const string SmallLid = Content + "Lids/LidTemplates.cs";
    public const string MediumLid = Content + "Lids/LidTemplates.cs";
    public const string LargeLid = Content + "Lids/LidTemplates.cs";
    public const string PotSkinAssetDirectories = Content + "Skins/PotSkinBuilder.cs";
    public const string PopcornSkinAssetDirectories = Content + "Skins/PopcornSkinBuilder.cs";
    public const string BackgroundDirectory = Content + "Backgrounds/BackgroundCatalog.cs";
    public const string ArcadeLevelDirectory = Content + "Arcade/ArcadeBands.cs";
    public const string PotUnlockIcons = Content + "Pots/PotIcons.cs";
    public const string AudioRecordPerformers = Content + "Voices";

    /// <summary>
    /// Kept by hand in step with the constants above: a new one is missing here until it is added.
    /// Paths repeat, as several names share a file, so a tool that must visit each path once has to
    /// drop duplicates.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        PopcornCharacter, GiantPopcornCharacter, AudioRecordPerformer, Lid, PotHandle, Tap, Canvas, Pots, TapSkins, PotSkins,
        PopcornSkins, PopcornSkinIconTextures, PotSkinIconTextures, TapSkinIconTextures, ExpressionAssetsDirectory, SkinDirectory,
        PopcornSkinTextures, PotSkinTextures, PotTextures, TapSkinsTextures, PopcornReferenceTextures, PotSkinReferenceTextures,
        LidWidthDirectory, Pot, PhysicsMaterials, PotMouth, PotDirectory, PotValvePositions, PotDifficultyDirectory,
        PotValvePositioner, LevelDirectory, ValveConnectionHub, ValveConnectionRod, PhaseDefinitionDisplaySettings,
        PhaseDefinitions, TinyLid, SmallLid, MediumLid, LargeLid, PotSkinAssetDirectories, PopcornSkinAssetDirectories,
        BackgroundDirectory, ArcadeLevelDirectory, PotUnlockIcons, AudioRecordPerformers,
    ];
}
