using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>What a kernel holds until it pops.</summary>
public sealed record RewardKernelContent(RewardData RewardData);

/// <summary>A kernel with a prize in it. Its animator answers "Pop" and calls <see cref="InvokePopped"/> at the burst.</summary>
public sealed class RewardKernel : ActivationLoader
{
    public const string PopTrigger = "Pop";

    public event EventHandler? Popped;

    public required Image Glow { get; init; }

    public required RarityColors RarityColors { get; init; }

    public void Pop(Rarity rarity)
    {
        Glow.Color = RarityColors.GetColor(rarity);
        Node.Get<Animator>().SetTrigger(PopTrigger);
    }

    public void InvokePopped() => Popped?.Invoke(this);

    protected override void BeginPreloadHook() => Pop(Rarity.Common);
}
