/*
 * Checks that analytics run only with the player's consent: asked for once at the first start on a
 * phone, changeable in the settings, and absent on a computer. Tests start a device, click the
 * prompt or the toggle, and compare what is visible with whether an analytics instance exists.
 * Restarting the same device shows that the answer was stored.
 */
using Marrowfield.Services.Consent;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Settings;

namespace Marrowfield.Tests.Services.Consent;

public sealed class ConsentTests : IDisposable
{
    private readonly Device _phone = new(PlatformKind.IOS);

    private static bool AnalyticsRun => App.Services.Analytics.Instance != null;

    private PGDPRController Consent => _phone.Find<PGDPRController>();

    private (bool Prompt, bool Menu) Shown => (
        Consent.GDPRPromptFader.CurrentState == PCanvasGroupFader.State.Visible,
        _phone.Find<TitlePage>().Fader.CurrentState == PCanvasGroupFader.State.Visible);

    public void Dispose() => _phone.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_phone_asks_once_before_it_shows_the_menu(bool accept)
    {
        _phone.Start();
        // The prompt is up, the menu is held back and analytics are off until the player answers.
        Assert.Equal(((true, false), false), (Shown, AnalyticsRun));

        _phone.Click(accept ? Consent.AcceptButton : Consent.DenyButton);
        Assert.Equal(((false, true), accept), (Shown, AnalyticsRun));

        _phone.Start();
        // After a restart the menu comes up directly, and an earlier yes starts analytics without
        // a new prompt.
        Assert.Equal(((false, true), accept), (Shown, AnalyticsRun));
    }

    [Fact]
    public void The_settings_switch_analytics_off_at_once_and_on_only_by_asking()
    {
        _phone.Start();
        _phone.Click(Consent.AcceptButton);
        _phone.Click(_phone.Find<TitlePage>().SettingsButton);
        var toggle = _phone.Find<PSettingsWindow>().AnalyticsToggle;

        _phone.Click(toggle);
        Assert.Equal((false, false), (toggle.IsOn, AnalyticsRun));

        // Switching on opens the prompt again, and a refusal there leaves the toggle off.
        _phone.Click(toggle);
        _phone.Click(Consent.DenyButton);
        Assert.Equal((false, false), (toggle.IsOn, AnalyticsRun));

        _phone.Click(toggle);
        _phone.Click(Consent.AcceptButton);
        Assert.Equal((true, true), (toggle.IsOn, AnalyticsRun));
        Problems.None(_phone.Host.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Analytics_do_not_start_when_withdrawn_during_the_check_or_when_it_fails(bool withdrawn)
    {
        _phone.Start(services => services.Analytics.ShouldFail = !withdrawn);

        Consent.Accept();
        // Accepting only begins a check that completes while the device settles, so this
        // withdrawal arrives in between and must still count.
        if (withdrawn)
            Consent.DisableAnalytics();
        _phone.Settle();

        Assert.False(AnalyticsRun);
    }

    [Fact]
    public void A_computer_neither_asks_nor_offers_the_setting()
    {
        using var computer = new Device();
        computer.Start();

        computer.Click(computer.Find<TitlePage>().SettingsButton);

        // Finding another option proves that the settings are open, so the missing analytics entry
        // means something.
        Assert.Contains(Localizer.Get("OptionsUI/Tutorial"), computer.Texts);
        Assert.DoesNotContain(Localizer.Get("OptionsUI/Analytics"), computer.Texts);
    }
}
