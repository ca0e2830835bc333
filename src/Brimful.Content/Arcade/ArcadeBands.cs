/*
 * Lists the bands of the arcade, five in sequence and five to draw at random, with their look,
 * phases and difficulty. Band turns a row into a level definition and picks its pots from
 * PotDesigns by difficulty, so a new pot design joins the fitting bands by itself. ArcadeScene
 * hands the Directory to the progress manager and the skin loader, and warms its pools from the
 * phases named here.
 */
using Brimful.ArcadePhases;
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using static Brimful.Content.Phases.PhaseKinds;
using Back = Brimful.Content.Backgrounds.BackgroundCatalog;
using Corn = Brimful.Generated.PopcornSkins;
using Lid = Brimful.Generated.PotSkins;
using Tap = Brimful.Generated.TapSkins;

namespace Brimful.Content.Arcade;

/// <summary>The bands of the arcade. A width is in the score that the player sees, of which a pot brings 10 to 30.</summary>
public static class ArcadeBands
{
    /// <summary>How far below and above its own difficulty a band finds its pots.</summary>
    private const float EasierPots = 0.42f, HarderPots = 0.12f;

    /// <summary>
    /// The widths in sequence add up to 350 points. At 10 to 30 a pot, the first band lasts two to
    /// five pots and a band of 100 four to ten. The longest curve in ArcadeData.DifficultyByScore
    /// ends at 99, so look there as well before making a band wider.
    /// </summary>
    public static ArcadeLevelDirectory Directory => Asset.Once(() => new ArcadeLevelDirectory
    {
        SequentialLevelDefinitions =
        [
            Band("Warm-up", 50, 0.05f, Back.Kitchen, Corn.hat, Tap.thi, Lid.lek, [Plain, Twin]),
            Band("Bee Garden", 60, 0.2f, Back.Garden, Corn.bik, Tap.j02, Lid.grz, [Plain, Preheated, Wobbly]),
            Band("High Tide", 70, 0.3f, Back.Beach, Corn.arm, Tap.ami, Lid.ocn, [Plain, Twin, PhaseKinds.Barnacles, Giant]),
            Band("Big Top", 80, 0.4f, Back.Fair, Corn.cwn, Tap.opw, Lid.kiq, [Triple, Trampoline, Counter, Hamster]),
            Band("Lift-off", 90, 0.5f, Back.Space, Corn.usa, Tap.lop, Lid.svn, [Burnt, WobblyTwin, Laser, Faulty]),
        ],
        RandomLevelDefinitions =
        [
            Band("Fright Night", 100, 0.6f, Back.Cinema, Corn.vmp, Tap.hwl, Lid.dbl, [Web, Burnt, Bomb, FaultyTwin]),
            Band("Robot Diner", 100, 0.65f, Back.Diner, Corn.ter, Tap.x7v, Lid.ikq, [Counter, Laser, LaserTwin, Faulty]),
            Band("Cold Snap", 100, 0.7f, Back.Winter, Corn.jmc, Tap.icm, Lid.brr, [Defective, Wrecked, Triple, Web]),
            Band("Pirate Cove", 100, 0.75f, Back.Beach, Corn.pir, Tap.upb, Lid.wet, [PhaseKinds.Barnacles, Bomb, WobblyTwin, Giant]),
            Band("Dragon's Den", 100, 0.8f, Back.Garden, Corn.wrs, Tap.lih, Lid.tjd, [Preheated, Burnt, Hamster, Defective]),
        ],
    });

    /// <summary>
    /// The name doubles as the ID. Pots are filtered once, when the definition is made, and a
    /// difficulty that no design suits would leave the list empty.
    /// </summary>
    private static ArcadeLevelDefinition Band(
        string name, int width, float difficulty, string background, string popcorn, string tap, string pot, PhaseKind[] kinds) => new()
        {
            ID = name,
            Scene = Scenes.Arcade,
            Score = width,
            Difficulty = difficulty,
            Background = background,
            PopcornSkinID = popcorn,
            TapSkinID = tap,
            PotSkinID = pot,
            PhaseDefinitions = [.. kinds.Select(kind => kind.Definition)],
            Pots = [.. PotDesigns.All.Where(design => Suits(design, difficulty)).Select(design => design.ID)],
        };

    /// <summary>
    /// Both ends are exclusive. A band of 0.5 takes pots above 0.08 and below 0.62, so it leans
    /// towards easier ones. The pattern needs constants, so the two margins must stay const.
    /// </summary>
    private static bool Suits(PotDesign pot, float difficulty) => pot.Difficulty - difficulty is > -EasierPots and < HarderPots;
}
