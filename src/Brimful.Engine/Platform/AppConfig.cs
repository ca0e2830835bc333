namespace Brimful.Engine.Platform;

/// <summary>The store whose pages the game links to.</summary>
public enum AppStore
{
    None,
    Android,
    IPhone,
}

/// <summary>The optional config.json: one flat object that holds the addresses and the remote configuration's values.</summary>
public sealed class AppConfig : ValueTable
{
    private readonly string? _path;
    private bool _isBroken;

    internal AppConfig(string? path)
    {
        _path = path;
        Reload();
    }

    public AppStore Store => GetString("Store").ToUpperInvariant() switch
    {
        "ANDROID" => AppStore.Android,
        "IPHONE" => AppStore.IPhone,
        _ => AppStore.None,
    };

    /// <summary>Empty when none is configured.</summary>
    public string PrivacyPolicyAddress => GetString("PrivacyPolicy");

    /// <summary>An app's page, such as "Android.Brimful"; empty when none is configured.</summary>
    public string StoreAddress(string app, AppStore store) => store == AppStore.None ? "" : GetString($"{store}.{app}");

    /// <summary>Overrides a value until the file is next read; without a data folder, for good.</summary>
    public void Set(string key, string value) => Values[key] = value;

    /// <summary>False when the file is broken; the values before the fault still hold.</summary>
    internal bool Reload()
    {
        var wasBroken = _isBroken;
        _isBroken = File.Exists(_path) && !Parse(DataFolder.ReadOrEmpty(_path));

        // A fetch reads the file again: one warning is enough until it has been mended.
        if (_isBroken && !wasBroken)
            Log.Warning("config.json is not a whole JSON object; defaults stand in for what could not be read");
        return !_isBroken;
    }
}
