namespace Corvenhold.Game;

/// <summary>What differs between deployments. An empty link opens nothing; an empty password or id matches nothing.</summary>
public sealed record GameSettings
{
    /// <summary>Where saves and logs are kept.</summary>
    public string DataDir { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Corvenhold"
        );

    /// <summary>"ko" or "en"; empty follows the system.</summary>
    public string Language { get; set; } = "";

    /// <summary>The hosted database: https, or http on this computer. Empty uses one inside the data folder.</summary>
    public string MyDBAddress { get; set; } = "";

    /// <summary>The loading screen's footer; {year} stands for the current year.</summary>
    public string OwnerNotice { get; set; } = "© {year} Corvenhold";

    public string AppUrl { get; set; } = "";
    public string SurveyURL { get; set; } = "";
    public string SurveyURLEn { get; set; } = "";
    public string HallOfFameUrl { get; set; } = "";
    public string FaqUrl { get; set; } = "";
    public string FaqUrlEn { get; set; } = "";

    /// <summary>The forum, which is offered to Korean players only.</summary>
    public string CafeUrl { get; set; } = "";
    public string SupportMail { get; set; } = "";

    public string DevPassword { get; set; } = "";
    public string DeviceUniqueId1 { get; set; } = "";
    public string DeviceUniqueId2 { get; set; } = "";

    public string CorvenholdAppId { get; set; } = "";
    public string CorvenholdInterstitialAdId { get; set; } = "";
    public string CorvenholdRewardAdId { get; set; } = "";
    public string Test_DeviceId { get; set; } = "";
    public string VireoAdsGameId { get; set; } = "";
    public string VireoAdsRewardedAdPlacementId { get; set; } = "CorvenholdReward";
}
