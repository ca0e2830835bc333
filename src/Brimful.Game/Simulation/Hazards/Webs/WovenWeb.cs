namespace Brimful.Webs;

/// <summary>The big web as drawn for one pot. The silk pivots on the hub, which lies that far from the pot's base.</summary>
public readonly record struct WovenWeb(Sprite Silk, Vector2 Hub);
