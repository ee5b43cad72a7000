/*
 * Wires its buttons once in OnCreate and fills them in Initialize, where each switch gets its
 * current state from a service together with the method that changes it. PopupManager calls OnShow
 * before the open action that initializes a popup, so the opening motion and sound start first.
 * The consent button is shown only while the SDK says that consent applies.
 */
namespace Velvora.Game.UI.Settings;

/// <summary>Sound, music and vibration, the privacy choices, and the version.</summary>
public sealed class SettingsPopup : PopupBase
{
    public required SwitchableButton soundButton;
    public required SwitchableButton musicButton;
    public required SwitchableButton vibrationButton;
    public required UiButton gdprButton;
    public required UiButton privacyPolicyButton;
    public required UiButton closeButton;
    public required LocalizedText versionText;

    private static SoundService Sounds => ServiceLocator<SoundService>.Get()!;

    public override void Initialize(PopupData data)
    {
        var vibration = ServiceLocator<VibrationService>.Get()!;
        versionText.SetValue(MirvexSdk.BuildVersion);
        ShowConsent();
        soundButton.Initialize(Sounds.IsSoundEnabled, Sounds.ChangeSoundAvailability);
        musicButton.Initialize(Sounds.IsMusicEnabled, Sounds.ChangeMusicAvailability);
        vibrationButton.Initialize(vibration.IsVibrationEnabled, vibration.UpdateVibrationState);
    }

    public override void OnShow()
    {
        base.OnShow();
        Sounds.Play(SoundType.pop_up);
    }

    protected override void OnCreate()
    {
        gdprButton.OnClick += RevokeConsent;
        privacyPolicyButton.OnClick += MirvexSdk.ShowPrivacyPolicy;
        closeButton.OnClick += Close;
    }

    private void RevokeConsent()
    {
        MirvexSdk.RevokeConsent();
        // Whether consent applies may differ after the revocation, so the button's visibility is
        // worked out again.
        ShowConsent();
    }

    // The card takes its height from what it shows, so it shrinks with the button.
    private void ShowConsent() => gdprButton.Node.SetActive(MirvexSdk.IsConsentApplicable);
}
