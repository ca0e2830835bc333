namespace Brimful.Engine.Scenes;

/// <summary>An exception that escaped from game code into the engine, with the path of the node that it came from.</summary>
public sealed class HookException(string path, Exception inner) : Exception($"{path}: {inner.Message}", inner)
{
    /// <summary>Logs the exception so that the frame can go on; a strict run throws it instead.</summary>
    internal static void Report(Node? node, Exception exception)
    {
        var path = node?.Path ?? "(no node)";
        Log.Error($"{path}: {exception}");
        if (Runtime.Current.Options.IsStrict)
            throw new HookException(path, exception);
    }
}
