namespace Harnow;

/// <summary>Collects the user's consent and answers the questions that the system has about it.</summary>
public interface IConsentProvider
{
    /// <summary>Raised whenever the answers may have changed.</summary>
    event Action OnConsentChanged;

    /// <summary>Starts the consent flow. The consent region must be known.</summary>
    void Initialize();

    /// <summary>Consent for the audience network's advertiser-tracking flag.</summary>
    bool GetAteFlagValue();

    /// <summary>The answers are final enough to act on.</summary>
    bool IsConsentSet { get; }

    bool IsConsentAds { get; }

    bool IsConsentAnalytics { get; }

    bool IsConsentFacebook { get; }

    /// <summary>Consent for the reward platform as a data processor; it gates the advertising id.</summary>
    bool IsConsentPelltoro { get; }

    bool IsConsentLiveramp { get; }

    bool IsConsentAmazon { get; }

    /// <summary>The user opted out of the sale of personal data.</summary>
    bool IsCPPAOptedOut { get; }

    /// <param name="name">A service's exact name.</param>
    bool GetConsentByName(string name);

    bool GetConsentByVendorID(int vendorId);

    /// <param name="vendorName">A lower-case part of a framework vendor's name.</param>
    bool GetConsentByVendorName(string vendorName);

    void OnClickPrivacyButton();

    void OnClickCPPAButton();
}
