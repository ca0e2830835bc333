using Brimful.Valves;

namespace Brimful.Skins;

/// <summary>Colours the three tubes of the neon tap, and tells their animator what the tap is doing.</summary>
public sealed class OmqNeonManager : Component, ITapSkin
{
    public const string IsFlowing = "IsFlowing", Plop = "Plop";

    public const int Top = 1, Middle = 2, Bottom = 4, AllTubes = Top | Middle | Bottom;

    private static readonly int IsFlowingHash = Animator.Hash(IsFlowing), PlopHash = Animator.Hash(Plop);

    public required SpriteRenderer TopNeon { get; init; }

    public required SpriteRenderer MiddleNeon { get; init; }

    public required SpriteRenderer BottomNeon { get; init; }

    public Color PlopColor { get; init; } = new(1, 0, 0);

    public required IReadOnlyList<Color> Colors { get; init; }

    public void ConnectToTap(Tap tap)
    {
        var animator = Node.Get<Animator>();
        tap.Opened += _ => animator.SetBool(IsFlowingHash, true);
        tap.Closed += _ => animator.SetBool(IsFlowingHash, false);
        tap.Plopped += (_, _) => animator.SetTrigger(PlopHash);
    }

    public void SetPlopColor() => TopNeon.Color = MiddleNeon.Color = BottomNeon.Color = PlopColor;

    /// <summary>Gives the tubes named by the bits one of <see cref="Colors"/>. Each keeps its alpha.</summary>
    public void ResetColor(int neonBitwise)
    {
        // The small margin keeps a draw of exactly 1 inside the list.
        var color = Colors[Colors.Count == 1 ? 0 : (int)((OmqSharedRandom.GetRandom() - 0.0001f) * Colors.Count)];
        Paint(TopNeon, Top);
        Paint(MiddleNeon, Middle);
        Paint(BottomNeon, Bottom);

        void Paint(SpriteRenderer tube, int bit)
        {
            if ((neonBitwise & bit) != 0)
                tube.Color = color.WithAlpha(tube.Color.A);
        }
    }
}
