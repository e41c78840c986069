namespace Game.Services;

/// <summary>The values of an event by name, in sending order, as the outside services take them.</summary>
public sealed class EventData : OrderedDictionary<string, object?>
{
    public static EventData Of(IEnumerable<AnalyticsParameter> parameters)
    {
        var data = new EventData();
        foreach (var parameter in parameters)
            data[parameter.Id] = parameter.Object;
        return data;
    }

    /// <summary>The fallback stands in for a missing value; one of another type reads as that type's default.</summary>
    public T? Read<T>(string name, T fallback) =>
        !TryGetValue(name, out var value) ? fallback : value is T typed ? typed : default;

    /// <summary>Reads a value and removes it.</summary>
    public T? Take<T>(string name, T fallback)
    {
        var value = Read(name, fallback);
        Remove(name);
        return value;
    }
}
