namespace Marrowfield.Framework.Extras.Panels;

/// <summary>Hands a scene's panels their defaults, and the view that they must stay within.</summary>
public sealed class KXUIManager : SceneComponent
{
    private static readonly KXDefaults StockDefaults = new();
    private static KXUIManager? _instance;

    /// <summary>The scene's defaults, or the stock ones when it has none.</summary>
    public static KXDefaults Defaults => Get()?.KXDefaults ?? StockDefaults;

    /// <summary>What the camera sees, in world space.</summary>
    public static Rect View => Get()?.GetCamera?.WorldRect ?? Display.CanvasRect;

    /// <summary>The object whose rectangle is the view.</summary>
    public SceneObject? Camera { get; set; }

    public KXDefaults? KXDefaults { get; init; }

    public SceneObject? GetCamera => Camera.IsAlive() ? Camera : Camera = Object.Scene?.Root;

    public float ScreenAspectScale =>
        Display.PixelSize.Width / (float)Display.PixelSize.Height / (KXDefaults?.ReferenceRatio ?? 1f);

    public Vector3 ScreenAspectScaleVector3 => new(ScreenAspectScale, ScreenAspectScale, 1f);

    public static KXUIManager? Get() =>
        _instance.IsAlive() ? _instance : _instance = App.Scenes.FindAll<KXUIManager>().FirstOrDefault();
}
