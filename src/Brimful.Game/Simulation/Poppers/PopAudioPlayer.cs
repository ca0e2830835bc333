namespace Brimful.Poppers;

/// <summary>Sounds the pop of the popcorn on its node.</summary>
public sealed class PopAudioPlayer : AudioPackPlayer
{
    protected override void OnStart() => Node.Get<Popcorn>().Popped += _ =>
    {
        if (Node.IsActiveInHierarchy)
            Play();
    };
}
