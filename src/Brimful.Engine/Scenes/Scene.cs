namespace Brimful.Engine.Scenes;

/// <summary>A recipe for a whole scene. The children that <paramref name="Build"/> gives its node become the scene's roots.</summary>
public sealed record Scene(string Name, Action<Node> Build);
