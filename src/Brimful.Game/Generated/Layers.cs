/*
 * Holds each layer twice, as a name and as a number, and lists both sets in the same order, so
 * that equal indexes in All and AllLayers mean the same layer. A new layer needs both constants
 * and an entry at the same place in each list.
 */
namespace Brimful.Generated;

/// <summary>The layers that a node can be on, by name and by number. An exclusive layer touches its own side only.</summary>
public static class Layers
{
    public const string Default = "Default";
    public const string Effects = "Effects";
    public const string Backdrop = "Backdrop";
    public const string Overlay = "Overlay";
    public const string UI = "UI";
    public const string NoCollide = "NoCollide";
    public const string InPot = "InPot";
    public const string InPotExclusive = "InPotExclusive";
    public const string OutPot = "OutPot";
    public const string OutPotExclusive = "OutPotExclusive";

    /// <summary>
    /// The numbers have gaps at 3, 6 and 7, so a list index is not a layer number: UI is at index 4
    /// but is layer 5.
    /// </summary>
    public const int DefaultLayer = 0;
    public const int EffectsLayer = 1;
    public const int BackdropLayer = 2;
    public const int OverlayLayer = 4;
    public const int UILayer = 5;
    public const int NoCollideLayer = 8;
    public const int InPotLayer = 9;
    public const int InPotExclusiveLayer = 10;
    public const int OutPotLayer = 11;
    public const int OutPotExclusiveLayer = 12;

    public static IReadOnlyList<string> All { get; } =
    [
        Default, Effects, Backdrop, Overlay, UI, NoCollide, InPot, InPotExclusive, OutPot, OutPotExclusive,
    ];

    public static IReadOnlyList<int> AllLayers { get; } =
    [
        DefaultLayer, EffectsLayer, BackdropLayer, OverlayLayer, UILayer, NoCollideLayer, InPotLayer, InPotExclusiveLayer,
        OutPotLayer, OutPotExclusiveLayer,
    ];
}
