namespace Brimful.Common.Privacy;

/// <summary>Asks a new player's birth year and, of adults, consent to targeted ads. Later launches pass straight through.</summary>
public sealed class AndroidPrivacySetupDirector : Component
{
    private const int AdultAge = 18;

    /// <summary>Starts inactive.</summary>
    public required BirthYearSelectionPrompt BirthYearPrompt { get; init; }

    /// <summary>Starts inactive.</summary>
    public required Prompt TargetedAdsPrompt { get; init; }

    /// <summary>Starts inactive, so that a launch that passes straight through shows nothing and loads no art.</summary>
    public Node? Backdrop { get; init; }

    /// <summary>Seconds of real time before the consent prompt, and before the next scene.</summary>
    public float PromptInterval { get; init; } = 0.5f;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Only the year is known, so this year's birthday is taken to be still to come. A skipped year is 0.</summary>
    public static bool IsAdult(int birthYear) => birthYear != 0 && Time.UtcNow.Year - birthYear - 1 >= AdultAge;

    protected override void OnStart()
    {
        if (Data.HasKey(PrivacyKey.Adult) && Data.HasKey(PrivacyKey.TargetedAds))
        {
            Stage.Load(Scenes.Initialization);
            return;
        }

        Backdrop?.SetActive(true);
        BirthYearPrompt.Node.SetActive(true);
        BirthYearPrompt.BirthYearSelected += OnBirthYearSelected;
    }

    private void OnBirthYearSelected(object sender, int year)
    {
        var isAdult = IsAdult(year);
        Data.SetValue(PrivacyKey.Adult, isAdult);
        if (isAdult)
            StartRoutine(AskConsent());
        else
            Finish(isTargeted: false);
    }

    private IEnumerator<Wait> AskConsent()
    {
        yield return Wait.RealSeconds(PromptInterval);
        TargetedAdsPrompt.Node.SetActive(true);
        TargetedAdsPrompt.AddCallback(Finish);
    }

    private void Finish(bool isTargeted)
    {
        Data.SetValue(PrivacyKey.TargetedAds, isTargeted);
        Data.Save();
        StartRoutine(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(PromptInterval);
        Stage.Load(Scenes.Initialization);
    }
}
