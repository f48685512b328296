namespace Marrowfield.UI.Figures;

/// <summary>
/// Owns the two pictures that figures are rendered into: the child's on the home screen, and the dialogue's. They keep
/// drawing commands and are baked at the size shown, so their size here costs no memory.
/// </summary>
public sealed class PCharacterRTManager : SceneComponent
{
    public enum Platform { Desktop, IPhone, IPad, Android }

    public RenderTexture CharacterRT { get; } = new(Vector2.One);

    public RenderTexture DialogueRT { get; } = new(Vector2.One);

    public Sprite CharacterTexture => CharacterRT;

    private static bool IsIPhone =>
        App.Host.System.DeviceModel.Trim().StartsWith("iphone", StringComparison.OrdinalIgnoreCase);

    public static Platform GetPlatform() => App.Host.Platform switch
    {
        PlatformKind.IOS when IsIPhone => Platform.IPhone,
        PlatformKind.IOS => Platform.IPad,
        PlatformKind.Android => Platform.Android,
        _ => Platform.Desktop,
    };

    public static int GetTextureSizeFromPlatform(Platform platform) => platform switch
    {
        Platform.Android => 1024,
        Platform.IPhone => 2048,
        _ => 4096,
    };

    public static void ResizeRenderTexture(RenderTexture texture)
    {
        var platform = GetPlatform();
        var side = GetTextureSizeFromPlatform(platform);
        Log.Info($"[PCharacterRTManager.ResizeRenderTexture] Platform {platform}, resizing texture to {side}");
        texture.Resize(new Vector2(side));
    }

    public static void ReleaseTexture(RenderTexture texture) => texture.Release();

    protected override void OnCreated()
    {
        ResizeRenderTexture(CharacterRT);
        ResizeRenderTexture(DialogueRT);
    }

    protected override void OnDestroyed()
    {
        ReleaseTexture(CharacterRT);
        ReleaseTexture(DialogueRT);
    }
}
