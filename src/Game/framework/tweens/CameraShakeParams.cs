namespace Game.Framework;

/// <summary>How a camera shakes.</summary>
/// <param name="Strength">The widest swing, in world units.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">By how many degrees a swing may miss the opposite of the one before.</param>
public readonly record struct CameraShakeParams(float Duration, float Strength, int Vibrato, float Randomness, bool FadeOut);
