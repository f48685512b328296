namespace Marrowfield.Game.Startup;

/// <summary>The picture that the scene switcher moves over the screen.</summary>
public interface PIScreenCover
{
    /// <summary>In degrees: -90 is waiting to come in, 0 covers the screen and 90 has gone.</summary>
    float Angle { get; set; }

    float LoadingIndicatorAlpha { get; set; }

    bool BlocksInput { get; set; }
}
