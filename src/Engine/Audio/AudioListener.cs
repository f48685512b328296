namespace Marrowfield.Engine.Audio;

/// <summary>The ears in a scene: sources with a spatial blend grow fainter as they get farther from it.</summary>
public sealed class AudioListener : SceneComponent;
