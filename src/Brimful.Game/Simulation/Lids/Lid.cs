using Brimful.Pots;

namespace Brimful.Lids;

/// <summary>A body seated on a pot's mouth. While static it locks the mouth; once dynamic, popcorn can push it off.</summary>
public sealed class Lid : Component
{
    /// <summary>Raised each time the lid is seated or seated again.</summary>
    public event EventHandler? Fitted;

    public event EventHandler? LayerChanged;

    public required Collider Collider { get; init; }

    public required Body Body { get; init; }

    public PotMouthComponents? FittedMouth { get; private set; }

    /// <summary>Degrees from level, whichever way.</summary>
    public float Tilt => MathF.Abs(Maths.DeltaAngle(Node.Angle, 0));

    public void FitMouth(PotMouthComponents mouth)
    {
        FittedMouth = mouth;
        Node.SetParent(mouth.Collider.Node.Parent, keepWorld: false);
        Refit();
    }

    public void Refit()
    {
        Node.SetPose(GetFitPosition(), 0);
        Body.Rest();
        Fitted?.Invoke(this);
    }

    public void UnfitMouth() => FittedMouth = null;

    public Vector2 GetFitPosition() => FittedMouth?.Node.Position ?? Vector2.Zero;

    public void SetOutPot() => SetLayer(Layers.OutPotLayer);

    public void SetOutPotExclusive() => SetLayer(Layers.OutPotExclusiveLayer);

    protected override void OnDeactivated()
    {
        // Lids out of view are taken out of the simulation; the next pot needs one that closes its mouth.
        Body.IsSimulated = true;
        SetOutPot();
    }

    private void SetLayer(int layer)
    {
        Collider.Node.Layer = layer;
        LayerChanged?.Invoke(this);
    }
}
