using System.Reflection;

namespace Game.Framework;

/// <summary>
/// Listens to an event that is known only by name, ignoring its arguments. Problems are logged under the owner's tag.
/// </summary>
internal sealed class NamedEventListener(TargetEventArgs? target, string logTag, Action onRaised)
{
    private const int MostArguments = 3;

    private Component? _component;
    private EventInfo? _event;
    private Delegate? _handler;

    public void Subscribe() => Report(TrySubscribe);

    public void Unsubscribe() => Report(TryUnsubscribe);

    private string? TrySubscribe()
    {
        if (_handler is not null)
            return null;

        _component = target?.TObject.FindAllInChildren<Component>()
            .Find(component => component.Node == target.TObject && component.GetType().Name == target.TCompName);
        _event = _component?.GetType().GetEvent(target!.TEventName);
        if (_event?.EventHandlerType is not { } handlerType)
            return DescribeMissingTarget();

        var parameters = handlerType.GetMethod(nameof(Action.Invoke))!.GetParameters();
        if (parameters.Length > MostArguments)
            return "Method Info not exist!";

        var handler = Delegate.CreateDelegate(handlerType, Ignoring(parameters), nameof(Ignores.Invoke));
        _event.AddEventHandler(_component, handler);
        _handler = handler;
        return null;
    }

    private string? TryUnsubscribe()
    {
        if (_event is null)
            return DescribeMissingTarget();
        if (_handler is null)
            return "Created Delegate not exist!";

        _event.RemoveEventHandler(_component, _handler);
        _handler = null;
        return null;
    }

    /// <summary>
    /// An object whose <c>Invoke</c> takes arguments of these types and calls the action, so that a delegate of
    /// the event's own type can be bound to it. Binding compiles nothing: building the handler as an expression would load
    /// and run the expression compiler for the sake of one call.
    /// </summary>
    private object Ignoring(ParameterInfo[] parameters)
    {
        if (parameters.Length == 0)
            return new Ignores(onRaised);

        var open = parameters.Length switch
        {
            1 => typeof(Ignores<>),
            2 => typeof(Ignores<,>),
            _ => typeof(Ignores<,,>),
        };
        var types = Array.ConvertAll(parameters, parameter => parameter.ParameterType);
        return Activator.CreateInstance(open.MakeGenericType(types), onRaised)!;
    }

    private string DescribeMissingTarget() => _component is null ? "Target Component not exist!" : "Target Event Info not exist!";

    private void Report(Func<string?> attempt)
    {
        string? problem;
        try
        {
            problem = attempt();
        }
        catch (Exception exception)
        {
            problem = exception.Message;
        }

        if (problem is not null)
            TovaLogManager.Instance.Log(LogLevels.Error, problem, logTag);
    }

    private sealed class Ignores(Action onRaised)
    {
        public void Invoke() => onRaised();
    }

    private sealed class Ignores<T1>(Action onRaised)
    {
        public void Invoke(T1 first) => onRaised();
    }

    private sealed class Ignores<T1, T2>(Action onRaised)
    {
        public void Invoke(T1 first, T2 second) => onRaised();
    }

    private sealed class Ignores<T1, T2, T3>(Action onRaised)
    {
        public void Invoke(T1 first, T2 second, T3 third) => onRaised();
    }
}
