namespace Brimful.Phases;

/// <summary>A phase that is played by pressing and holding.</summary>
public interface IHoldPressPlayPhase
{
    bool GetIsAwaitingHoldPress();
}
