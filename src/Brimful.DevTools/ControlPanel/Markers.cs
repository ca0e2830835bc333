namespace Brimful.DevTools.ControlPanel;

/// <summary>Marks the canvas that carries the debug controls.</summary>
public sealed class NotchCanvas : Component;

/// <summary>Marks the controls that steer the game director.</summary>
public sealed class GameDirectorController : Component;

/// <summary>Marks the root of the debug console.</summary>
public sealed class DebugConsoleActivator : Component;
