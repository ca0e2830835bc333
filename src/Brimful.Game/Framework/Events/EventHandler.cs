// In the root namespace, so that these win over their namesakes in System everywhere in the game.
namespace Brimful;

public delegate void EventHandler(object sender);

public delegate void EventHandler<in T>(object sender, T eventArgs);

/// <summary>An authored event: its listeners are wired by the builder of a template or scene.</summary>
public delegate void ObjectEvent(object argument);
