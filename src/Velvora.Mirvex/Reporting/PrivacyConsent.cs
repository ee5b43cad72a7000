namespace Velvora.Mirvex.Reporting;

/// <summary>The player's consent to analytics. It stands until it is withdrawn.</summary>
public static class PrivacyConsent
{
    private const string RevokedKey = "Mirvex_ConsentRevoked";

    public static bool IsGiven => !Prefs.GetBool(RevokedKey);

    public static void Revoke() => Prefs.SetBool(RevokedKey, true);
}
