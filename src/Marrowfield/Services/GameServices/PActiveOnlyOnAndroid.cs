namespace Marrowfield.Services.GameServices;

/// <summary>Marks an object that belongs to the Android build, and switches it off everywhere else.</summary>
public sealed class PActiveOnlyOnAndroid : SceneComponent
{
    protected override void OnCreated()
    {
        if (App.Host.Platform != PlatformKind.Android)
            Object.Active = false;
    }
}
