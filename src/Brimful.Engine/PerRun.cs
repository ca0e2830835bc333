namespace Brimful.Engine;

/// <summary>
/// State that lasts as long as one <see cref="Runtime"/>, one value per type. It stands in for static fields, so that
/// tests and tools can start one clean game after another in the same process.
/// </summary>
public static class PerRun
{
    private static readonly List<Action> Releases = [];

    /// <summary>The run's <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Slot<T>.Value ?? Set(new T());

    public static T? Find<T>() where T : class => Slot<T>.Value;

    /// <summary>Replaces the run's <typeparamref name="T"/>. The value held at the end of the run is disposed if it can be.</summary>
    public static T Set<T>(T value) where T : class
    {
        if (Slot<T>.Value is null)
            Releases.Add(Slot<T>.Release);
        return Slot<T>.Value = value;
    }

    internal static void Clear()
    {
        // Newest first: a later value may depend on an earlier one.
        while (Releases.Count > 0)
        {
            var release = Releases[^1];
            Releases.RemoveAt(Releases.Count - 1);
            release();
        }
    }

    private static class Slot<T> where T : class
    {
        public static T? Value;

        public static void Release()
        {
            (Value as IDisposable)?.Dispose();
            Value = null;
        }
    }
}
