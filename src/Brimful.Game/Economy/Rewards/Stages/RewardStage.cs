using Brimful.Skins;

namespace Brimful.Rewards;

public enum RewardStageState
{
    Uninitialized,
    Emitting,
    AwaitingSelection,
    Popping,
    Uncovered,
}

/// <summary>A place in the fan, with its rotation in degrees.</summary>
public readonly record struct PositionRotation(Vector2 LocalPosition, float Rotation);

/// <summary>Deals a fan of kernels and pops the chosen one at the front. The kernels and the three points share one parent.</summary>
public sealed class RewardStage : Component
{
    private readonly UnscaledWait _wait = new();
    private Sequence? _presentation, _highlight;
    private Routine? _popRoutine;

    /// <summary>Degrees between neighbours in the fan.</summary>
    public float AngularSpacing { get; init; }

    public required AudioSource EmissionAudioSource { get; init; }

    public float EmissionDuration { get; init; }

    public Ease EmissionEase { get; init; }

    /// <summary>The share of the way from the emission point that a kernel is seen to fly.</summary>
    public float EmissionNormalizedDistance { get; init; }

    public float EmissionInterval { get; init; }

    /// <summary>Eases the dealing as a whole.</summary>
    public Ease PresentationEase { get; init; }

    /// <summary>The size in the fan; the chosen kernel grows to 1.</summary>
    public float KernelScale { get; init; }

    public float HighlightDuration { get; init; }

    public Ease HighlightMovementEase { get; init; }

    public Ease HighlightRotationEase { get; init; }

    public Ease HighlightScalingEase { get; init; }

    public float WithdrawalDuration { get; init; }

    public Ease WithdrawalMovementEase { get; init; }

    /// <summary>The earliest and the latest start of an unchosen kernel's way back.</summary>
    public Vector2 WithdrawalInterval { get; init; }

    public float WithdrawalFadeDuration { get; init; }

    public Ease WithdrawalFadeEase { get; init; }

    /// <summary>From the pick to the start of the kernel's pop animation.</summary>
    public float PopDelay { get; init; }

    public required Node HighlightPoint { get; init; }

    /// <summary>The middle of the fan's arc.</summary>
    public required Node SelectionPoint { get; init; }

    /// <summary>The fan's pivot, from which the kernels come.</summary>
    public required Node EmissionPoint { get; init; }

    public required IReadOnlyList<RewardKernelButton> PrizeKernelButtons { get; init; }

    public RewardKernelButton? SelectedRewardKernel { get; private set; }

    public RewardStageState State { get; private set; }

    /// <summary>The places of a fan with that spacing in degrees, from left to right.</summary>
    public List<PositionRotation> GetDistribution(IReadOnlyList<RewardKernelButton> buttons, float angle)
    {
        var pivot = EmissionPoint.LocalPosition;
        var places = new List<PositionRotation>(buttons.Count);
        for (var i = 0; i < buttons.Count; i++)
        {
            var rotation = (buttons.Count - 1) * angle / 2 - i * angle;
            var turn = Matrix3x2.CreateRotation(rotation * Maths.ToRadians, pivot);
            places.Add(new(Vector2.Transform(SelectionPoint.LocalPosition, turn), rotation));
        }

        return places;
    }

    public void PresentRewards()
    {
        ResetState();
        var places = GetDistribution(PrizeKernelButtons, AngularSpacing);
        _presentation = Tween.Sequence(Node).Unscaled().WithEase(PresentationEase);
        for (var i = 0; i < places.Count; i++)
            Emit(PrizeKernelButtons[i], places[i], _presentation, i * EmissionInterval);

        if (EmissionAudioSource.Enabled)
            EmissionAudioSource.Play();
        State = RewardStageState.Emitting;
        _presentation.OnComplete(() => State = RewardStageState.AwaitingSelection);
    }

    public void ResetState()
    {
        SelectedRewardKernel = null;
        _presentation?.Kill();
        _highlight?.Kill();
        _popRoutine?.Stop();
        foreach (var button in PrizeKernelButtons)
            button.Node.SetActive(false);
        State = RewardStageState.Uninitialized;
    }

    public void BeginPrizeUncoverProcedure(RewardKernelButton selectedRewardKernel, Rarity prizeRarity)
    {
        SelectedRewardKernel = selectedRewardKernel;
        _popRoutine?.Stop();
        _popRoutine = StartRoutine(PopRoutine(selectedRewardKernel, prizeRarity));
    }

    protected override void OnDeactivated() => ResetState();

    private void Emit(RewardKernelButton button, PositionRotation place, Sequence sequence, float time)
    {
        var start = Vector2.Lerp(EmissionPoint.LocalPosition, place.LocalPosition, Maths.Clamp01(1 - EmissionNormalizedDistance));
        button.Node.SetActive(true);
        button.Button.Interactable = true;
        button.Node.Scaled(KernelScale).SetLocalPose(start, place.Rotation);
        button.Group.Alpha = 0;
        sequence.Insert(time, button.Node.TweenLocalPosition(place.LocalPosition, EmissionDuration).WithEase(EmissionEase));
        sequence.Insert(time, button.Group.TweenAlpha(1, EmissionDuration));
    }

    private IEnumerator<Wait> PopRoutine(RewardKernelButton chosen, Rarity rarity)
    {
        _presentation?.Complete();
        _highlight?.Kill();
        chosen.Node.SiblingIndex = chosen.Node.Parent!.Children.Count - 1;
        _highlight = Tween.Sequence(Node).Unscaled()
            .Join(chosen.Node.TweenLocalPosition(HighlightPoint.LocalPosition, HighlightDuration).WithEase(HighlightMovementEase))
            .Join(chosen.Node.TweenLocalAngle(0, HighlightDuration).WithEase(HighlightRotationEase))
            .Join(chosen.Node.TweenScale(1, HighlightDuration).WithEase(HighlightScalingEase));
        foreach (var button in PrizeKernelButtons)
        {
            button.Button.Interactable = false;
            if (button != chosen)
                Withdraw(button, _highlight);
        }

        State = RewardStageState.Popping;
        yield return _wait.ResetTimer(PopDelay);

        chosen.RewardKernel.Pop(rarity);
        State = RewardStageState.Uncovered;
    }

    private void Withdraw(RewardKernelButton button, Sequence sequence)
    {
        var time = Rng.Float(WithdrawalInterval.X, WithdrawalInterval.Y);
        var move = button.Node.TweenLocalPosition(EmissionPoint.LocalPosition, WithdrawalDuration).WithEase(WithdrawalMovementEase);
        var fade = button.Group.TweenAlpha(0, WithdrawalFadeDuration).WithEase(WithdrawalFadeEase);
        sequence.Insert(time, move).Insert(time, fade.OnComplete(() => button.Node.SetActive(false)));
    }
}
