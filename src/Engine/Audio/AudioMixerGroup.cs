namespace Marrowfield.Engine.Audio;

/// <summary>A channel of the mixer, with one volume for all the sources that are routed through it.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer) => Mixer = mixer;

    internal AudioMixer Mixer { get; }
    internal float Decibels { get; set; }
}
