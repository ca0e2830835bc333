namespace Brimful.Characters;

/// <summary>Gives a state a playback speed of its own each time it is entered, so that a crowd does not move in step.</summary>
public abstract class RandomSpeedMultiplierStateHook(float min, float max)
    : RandomParameterStateHook(SpeedMultiplier, new Vector2(min, max))
{
    public const string SpeedMultiplier = "SpeedMultiplier";
}

public sealed class LightRandomSpeedMultiplierStateHook() : RandomSpeedMultiplierStateHook(0.9f, 1.1f);

public sealed class MediumRandomSpeedMultiplierStateHook() : RandomSpeedMultiplierStateHook(0.75f, 1.25f);

public sealed class HeavyRandomSpeedMultiplierStateHook() : RandomSpeedMultiplierStateHook(0.5f, 1.5f);
