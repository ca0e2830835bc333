namespace Brimful.Engine.Platform;

public enum Permission
{
    Microphone,
}

/// <summary>A desktop has no dialog of its own for permissions: the game asks the player, and the grant is remembered here.</summary>
public sealed class Permissions
{
    private readonly PreferenceStore _preferences;

    internal Permissions(PreferenceStore preferences) => _preferences = preferences;

    /// <summary>While false, requests go unanswered.</summary>
    public bool GrantsRequests { get; set; } = true;

    public bool IsGranted(Permission permission) => _preferences.GetBool(KeyOf(permission));

    public void Request(Permission permission)
    {
        if (!GrantsRequests)
            return;

        _preferences.Set(KeyOf(permission), true);
        _preferences.Flush();
    }

    private static string KeyOf(Permission permission) => $"{permission}Permission";
}
