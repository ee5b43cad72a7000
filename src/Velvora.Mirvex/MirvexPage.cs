namespace Velvora.Mirvex;

/// <summary>The pages that the publisher layer shows in the game, since there is no app store or web site to go to.</summary>
public enum MirvexPage
{
    RateUs,
    PrivacyPolicy,
}
