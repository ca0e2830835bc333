namespace Brimful.Faces;

/// <summary>Draws the expression that the animations ask for, once they have all run, and announces the change.</summary>
public abstract class ExpressionActivator : Component, IManualLateTick
{
    private int _appliedID = -1;

    public event EventHandler? ActiveExpressionChanged;

    /// <summary>Written by the animations. A negative id leaves the face as it is.</summary>
    public int ActiveExpressionID { get; set; } = -1;

    public required ManualUpdater ManualUpdater { get; init; }

    public required ExpressionAssetsDirectory ExpressionDictionary { get; init; }

    /// <summary>Preloaded as the face is built: it is not created until its kernel pops, which would be too late.</summary>
    public required SpriteAtlas ExpressionAtlas
    {
        get;
        init => (field = value).Preload();
    }

    public ExpressionAssetOverrides? Overrides { get; init; }

    public string? ActiveEyebrowAssetID { get; private set; }

    public string? ActiveEyesAssetID { get; private set; }

    public string? ActiveMouthAssetID { get; private set; }

    public virtual void ManualLateTick()
    {
        if (ActiveExpressionID == _appliedID || ActiveExpressionID < 0)
            return;

        _appliedID = ActiveExpressionID;
        ApplyEyebrows(ActiveEyebrowAssetID = Restyle(ExpressionDictionary.GetRandomEyebrows(_appliedID)));
        ApplyEyes(ActiveEyesAssetID = Restyle(ExpressionDictionary.GetRandomEyes(_appliedID)));
        ApplyMouth(ActiveMouthAssetID = Restyle(ExpressionDictionary.GetRandomMouth(_appliedID)));
        ActiveExpressionChanged?.Invoke(this);
    }

    protected abstract void ApplyEyebrows(string? assetID);

    protected abstract void ApplyEyes(string? assetID);

    protected abstract void ApplyMouth(string? assetID);

    protected override void OnCreate() => ManualUpdater.AddLateTick(this);

    private string? Restyle(string? assetID) => Overrides is null ? assetID : Overrides.PassThroughOverrides(assetID);
}
