using System.Text.Json;

namespace Game.Data;

/// <summary>Converts whole lists between transfer objects and the game's records.</summary>
internal static class RecordLists
{
    public static T[] CreateDataClasses<T>(this IEnumerable<IDataWrapper<T>> source) =>
        [.. source.Select(item => item.CreateDataClass())];

    public static T[] CreateDTOClasses<T>(this IEnumerable<IDTOWrapper<T>> source) =>
        [.. source.Select(item => item.CreateDTOClass())];

    /// <summary>Keeps the records' order. An id that occurs twice makes the data unreadable.</summary>
    public static OrderedDictionary<TId, T> ById<TId, T>(this IEnumerable<T> records, Func<T, TId> getId) where TId : notnull
    {
        var byId = new OrderedDictionary<TId, T>();
        foreach (var record in records)
        {
            if (!byId.TryAdd(getId(record), record))
                throw new JsonException($"Two {typeof(T).Name} records have the id {getId(record)}.");
        }

        return byId;
    }
}
