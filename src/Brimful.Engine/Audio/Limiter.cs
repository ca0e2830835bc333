namespace Brimful.Engine.Audio;

/// <summary>Keeps the mix under full scale. It holds one block back, so the gain is already down when a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoveryPerBlock = 0.02f;

    private readonly float[] _held = new float[AudioRenderer.BlockSize];
    private float _heldLimit = 1;
    private float _gain = 1;

    public void Process(float[] block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = Math.Max(peak, Math.Abs(sample));

        var limit = Ceiling / peak;
        var nextGain = Math.Min(float.Lerp(_gain, 1, RecoveryPerBlock), Math.Min(limit, _heldLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, nextGain, (float)i / block.Length), block[i]);

        _gain = nextGain;
        _heldLimit = limit;
    }
}
