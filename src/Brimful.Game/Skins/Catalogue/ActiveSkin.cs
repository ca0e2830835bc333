namespace Brimful.Skins;

/// <summary>The ids of the skins in play, shared between whoever chooses them and the loaders and builders.</summary>
public sealed class ActiveSkin : Asset
{
    public string Popcorn { get; set; } = "";

    public string Tap { get; set; } = "";

    public string Pot { get; set; } = "";
}
