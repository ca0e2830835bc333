namespace Brimful.Common.Overlays;

/// <summary>An overlay that ends in yes or no; the base of the game's dialogs.</summary>
public class Dialog : Overlay<bool>;
