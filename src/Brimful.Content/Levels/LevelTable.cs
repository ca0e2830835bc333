/*
 * Lists the game's progression as data, one LevelRow to a level, from the tutorial to level 40. A
 * row states only what is new at that point, so its place in the list matters as much as its
 * contents: inserting or moving one renumbers the levels after it and shifts when its pots and
 * kind first appear. The numbers in the margin are plain comments and have to be kept in step by
 * hand.
 */
using Brimful.Content.Phases;
using Brimful.Content.Tutorial;
using static Brimful.Content.Backgrounds.BackgroundCatalog;

namespace Brimful.Content.Levels;

/// <summary>One level: the score that wins it, its background, and what it brings that is new.</summary>
/// <param name="NewPots">By the names of their designs.</param>
public sealed record LevelRow(int Target, string Background, params string[] NewPots)
{
    /// <summary>The level starts with it.</summary>
    public PhaseKind? NewKind { get; init; }

    /// <summary>Takes the place of every other kind, the new one too.</summary>
    public PhaseKind? OnlyKind { get; init; }

    /// <summary>
    /// Row 1 alone overrides this, to be played in the tutorial scene.
    /// </summary>
    public string Scene { get; init; } = Scenes.Level;
}

/// <summary>The levels in play order. <see cref="LevelCatalog"/> mixes what each brings with what came before.</summary>
public static class LevelTable
{
    /// <summary>
    /// Level n is at index n - 1. Backgrounds change every three levels up to 24, then the same
    /// eight come round again for two levels each. Targets climb from 3 to 13 but not steadily:
    /// each drop, such as 8 to 7 at level 15, falls on a row that brings a new kind. Pot names are
    /// bare strings, so the compiler does not catch a misspelt one, and a row that names none has
    /// an empty NewPots, not null.
    /// </summary>
    public static IReadOnlyList<LevelRow> Rows { get; } =
    [
        /*  1 */ new(3, Kitchen, "Stockpot") { NewKind = PhaseKinds.Plain, OnlyKind = TutorialScene.Lesson, Scene = Scenes.Tutorial },
        /*  2 */ new(4, Kitchen, "Preserving jar", "Flowerpot"),
        /*  3 */ new(4, Kitchen, "Pudding basin") { NewKind = PhaseKinds.Twin },
        /*  4 */ new(5, Diner, "Barrel"),
        /*  5 */ new(5, Diner, "Cauldron") { NewKind = PhaseKinds.Preheated },
        /*  6 */ new(5, Diner, "Fishbowl") { NewKind = PhaseKinds.Lucky },
        /*  7 */ new(5, Garden) { NewKind = PhaseKinds.Barnacles },
        /*  8 */ new(5, Garden, "Tulip", "Milk bottle"),
        /*  9 */ new(6, Garden) { NewKind = PhaseKinds.Wobbly },
        /* 10 */ new(6, Cinema, "Funnel", "Conical flask"),
        /* 11 */ new(6, Cinema) { NewKind = PhaseKinds.Counter },
        /* 12 */ new(7, Cinema, "Hexagon jar", "Trumpet vase"),
        /* 13 */ new(7, Beach) { NewKind = PhaseKinds.Giant },
        /* 14 */ new(8, Beach, "Goblet", "Milk churn"),
        /* 15 */ new(7, Beach) { NewKind = PhaseKinds.Trampoline },
        /* 16 */ new(7, Fair, "Diamond", "Amphora"),
        /* 17 */ new(8, Fair) { NewKind = PhaseKinds.Laser },
        /* 18 */ new(8, Fair, "Beehive", "Pear"),
        /* 19 */ new(8, Winter) { NewKind = PhaseKinds.Triple },
        /* 20 */ new(9, Winter, "Hourglass", "Tagine"),
        /* 21 */ new(8, Winter) { NewKind = PhaseKinds.Hamster },
        /* 22 */ new(9, Space, "Cotton reel", "Boot"),
        /* 23 */ new(9, Space) { NewKind = PhaseKinds.Burnt },
        /* 24 */ new(9, Space, "Wedding cake", "Potion flask"),
        /* 25 */ new(9, Kitchen) { NewKind = PhaseKinds.Bomb },
        /* 26 */ new(10, Kitchen, "Mushroom", "Drainpipe"),
        /* 27 */ new(9, Diner) { NewKind = PhaseKinds.Faulty },
        /* 28 */ new(10, Diner, "Concertina", "Gourd"),
        /* 29 */ new(10, Garden) { NewKind = PhaseKinds.Web },
        /* 30 */ new(11, Garden, "Crescent moon"),
        /* 31 */ new(10, Cinema) { NewKind = PhaseKinds.Defective },
        /* 32 */ new(11, Cinema, "Crossroads"),
        /* 33 */ new(10, Beach) { NewKind = PhaseKinds.WobblyTwin },
        /* 34 */ new(11, Beach, "Twin-necked flask"),
        /* 35 */ new(11, Fair) { NewKind = PhaseKinds.LaserTwin },
        /* 36 */ new(11, Fair, "Castle"),
        /* 37 */ new(11, Winter, "Heart") { NewKind = PhaseKinds.Wrecked },
        /* 38 */ new(12, Winter) { NewKind = PhaseKinds.FaultyTwin },
        /* 39 */ new(12, Space, "Slingshot"),
        /* 40 */ new(13, Space, "Rocket"),
    ];
}
