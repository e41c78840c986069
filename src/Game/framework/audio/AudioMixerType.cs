namespace Game.Framework;

/// <summary>The treatments that an effect can be routed through.</summary>
public enum AudioMixerType
{
    None = 0,
    Amplifier = 1,
    Echo = 2,
    HighPitch = 3,
}
