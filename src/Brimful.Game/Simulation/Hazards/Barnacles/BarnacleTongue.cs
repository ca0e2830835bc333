namespace Brimful.Barnacles;

public enum BarnacleTongueState
{
    Folded = 0,
    Launching = 1,
    Retracting = 2,
}

/// <summary>Shoots out to a flake and reels it in, on real time. The flake shrinks on the way and is switched off at the end.</summary>
public sealed class BarnacleTongue : Component
{
    private Sequence? _catch;
    private Body? _food;

    public event EventHandler? StateChanged;

    /// <summary>The band, on a node of its own, with its pivot at its left end.</summary>
    public required SpriteRenderer Sprite { get; init; }

    public required Node TongueTip { get; init; }

    public FloatReference LaunchDuration { get; init; }

    public EaseReference LaunchEase { get; init; }

    public FloatReference RetractionDuration { get; init; }

    public EaseReference RetractionEase { get; init; }

    public BarnacleTongueState State { get; private set; }

    public void Catch(Body food)
    {
        _food = food;
        SetState(BarnacleTongueState.Launching);
        _catch = Tween.Sequence(Node)
            .Append(TongueTip.TweenPosition(food.Node.Position, LaunchDuration).WithEase(LaunchEase))
            .Append(TongueTip.TweenPosition(Node.Position, RetractionDuration).WithEase(RetractionEase)
                .OnStart(OnRetractionStart)
                .OnUpdate(OnRetractionUpdate))
            .Join(food.Node.TweenScale(0, RetractionDuration).WithEase(RetractionEase))
            .Unscaled()
            .OnUpdate(OnCatchSequenceUpdate)
            .OnComplete(OnRetractionEnd);
    }

    public void SetState(BarnacleTongueState state)
    {
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(this);
    }

    protected override void OnDeactivated()
    {
        _catch?.Kill();
        _catch = null;
        State = BarnacleTongueState.Folded;
        TongueTip.LocalPosition = Vector2.Zero;
        Sprite.Node.SetActive(false);
        _food?.IsSimulated = true;
        _food = null;
    }

    private void OnRetractionStart()
    {
        SetState(BarnacleTongueState.Retracting);
        _food!.IsSimulated = false;
    }

    private void OnRetractionUpdate() => _food!.Node.Position = TongueTip.Position;

    private void OnCatchSequenceUpdate()
    {
        var reach = TongueTip.Position - Sprite.Node.Position;
        Sprite.Node.SetActive(true);
        Sprite.Node.Angle = reach.Angle();
        Sprite.Size = Sprite.Size with { X = reach.Length() };
    }

    private void OnRetractionEnd()
    {
        var food = _food!;
        _food = null;
        Sprite.Node.SetActive(false);

        // Eaten, it goes back to its pool as good as new, and may be poured again long before this barnacle goes.
        food.Node.SetActive(false);
        food.Node.LocalScale = Vector2.One;
        food.IsSimulated = true;
        SetState(BarnacleTongueState.Folded);
    }
}
