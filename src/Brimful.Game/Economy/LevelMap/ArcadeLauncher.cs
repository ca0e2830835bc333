namespace Brimful.LevelMap;

/// <summary>The cell that leads to the arcade; whatever it holds does the leading.</summary>
public sealed class ArcadeLauncher : RecyclingListCellView;
