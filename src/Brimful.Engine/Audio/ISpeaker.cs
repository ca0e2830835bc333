namespace Brimful.Engine.Audio;

/// <summary>A device that plays the mix, opened by the host for an <see cref="AudioOutput"/>, which it calls for samples.</summary>
public interface ISpeaker : IDisposable
{
    /// <summary>True once the system has taken it away, as when its sound server ended.</summary>
    bool IsLost { get; }
}
