/*
 * Hands out the restart set, the play-argument registry and the clock through Asset.Once, so that
 * features reach them here instead of constructing their own.
 */
using Brimful.PlayArguments;

namespace Brimful.Content;

/// <summary>Assets that every feature may refer to.</summary>
public static class Shared
{
    public static RestartRuntimeSet Restartables => Asset.Once(() => new RestartRuntimeSet());

    public static PlayArgumentRegistry PlayArguments => Asset.Once(() => new PlayArgumentRegistry());

    public static Clock Clock => Asset.Once(() => new Clock());
}
