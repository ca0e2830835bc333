namespace Brimful.Common.Animations;

/// <summary>Lets an animation event switch its own node off.</summary>
public sealed class AnimatorSelfDeactivator : Component
{
    public void Deactivate() => Node.SetActive(false);
}
