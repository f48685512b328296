/*
 * Runs the sign-in service and the button that shows its state in a headless scene, and checks
 * both together. The constructor installs one service instance into the scene, pre-initializes it
 * and collects the login states it raises in a shared list, so a test can compare the whole
 * history in order. A login finishes only as the host steps frames, so the tests step before they
 * look at its result.
 */
using Marrowfield.Services.GameServices;
using static Marrowfield.Services.GameServices.PGameServicesManager;

namespace Marrowfield.Tests.Services.GameServices;

public sealed class SignInTests : IDisposable
{
    private readonly PGameServicesManager _services = new();
    private readonly Label _label = new("", new TextStyle("Body", 30, Color.White));
    private readonly Button _button = new();
    private readonly List<LoginState> _changes = [];
    private readonly HeadlessHost _host;

    public SignInTests()
    {
        _host = HeadlessHost.WithScene(scene =>
        {
            scene.Install(new Installer(_services));
            scene.Add(_button.Object.With(new PGooglePlaySigningButton()).Add(_label));
        });
        _services.PreInitialize();
        _services.EventLoginStateChanged += _changes.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void However_often_the_services_are_started_they_sign_in_once()
    {
        // Five frames with two starts each make ten calls, some within one frame and some after
        // the login is over; a single success may come of them.
        int attempts = 0;
        _services.Account.LoginSucceeded += () => attempts++;

        for (int frame = 0; frame < 5; frame++)
        {
            _services.InitGameServices();
            _services.InitGameServices();
            _host.Step();
        }

        Assert.Equal(1, attempts);
        Assert.Equal([LoginState.Success], _changes);
    }

    [Fact]
    public void After_a_failure_the_button_signs_in_and_out()
    {
        App.Services.SignIn.ShouldFail = true;
        _services.Initialize();
        _host.Step(3);
        Assert.Equal("MainMenu/GoogleSignIn", _label.Term);

        // The failure is lifted before the click, so the same button that showed the failed state
        // can now start a new attempt.
        App.Services.SignIn.ShouldFail = false;
        _button.OnClick();
        _host.Step();
        Assert.Equal((true, "MainMenu/GoogleSignOut"), (_services.GameServicesInitialized, _label.Term));

        // Signing out takes effect within the click, so no frame is stepped before the check. It
        // also adds nothing to the recorded changes.
        _button.OnClick();
        Assert.Equal((false, "MainMenu/GoogleSignIn"), (_services.GameServicesInitialized, _label.Term));

        _button.OnClick();
        _host.Step();
        Assert.Equal([LoginState.Fail, LoginState.Success], _changes);
    }

    private sealed class Installer(PGameServicesManager services) : KXObservableDataObjectInstaller
    {
        protected override void InstallBindings()
        {
            BindGenericFactory();
            QueueInstance(services);
        }
    }
}
