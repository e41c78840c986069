namespace Engine;

/// <summary>A treatment for every source that is routed through it.</summary>
/// <param name="Gain">A factor on the source's volume.</param>
/// <param name="Pitch">A factor on the source's pitch.</param>
/// <param name="Echo">The share of the sound that is sent to the echo.</param>
public sealed record AudioMixerGroup(float Gain = 1, float Pitch = 1, float Echo = 0);
