using Game.Framework;

namespace Game.Level;

/// <summary>Lets a lesson's script wait for something that one of its event handlers hears.</summary>
internal sealed class Signal
{
    private Action? _waiting;

    /// <summary>The cue that ends at the next <see cref="Raise"/>.</summary>
    public void Next(Action done) => _waiting = done;

    public void Raise() => OneShot.Raise(ref _waiting);
}
