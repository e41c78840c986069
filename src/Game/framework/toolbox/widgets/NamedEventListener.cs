using System.Linq.Expressions;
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

        var ignored = parameters.Select(parameter => Expression.Parameter(parameter.ParameterType));
        var handler = Expression.Lambda(handlerType, Expression.Invoke(Expression.Constant(onRaised)), ignored).Compile();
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
}
