/*
 * Pairs a name with one value, held in the nullable property of its type so that back-ends can
 * tell the types apart. The constructor overload picks the property and leaves the others null.
 */
namespace Game.Services;

/// <summary>One named value of an analytics event.</summary>
public sealed class AnalyticsParameter
{
    public AnalyticsParameter()
    {
    }

    public AnalyticsParameter(string id, int i) => (Id, Integer) = (id, i);

    public AnalyticsParameter(string id, float f) => (Id, Float) = (id, f);

    public AnalyticsParameter(string id, bool b) => (Id, Boolean) = (id, b);

    public AnalyticsParameter(string id, string? s) => (Id, String) = (id, s);

    public string Id { get; init; } = "";

    /// <summary>
    /// Null means not set, so a 0 here still counts as a value and is what Object returns.
    /// </summary>
    public int? Integer { get; init; }

    public float? Float { get; init; }

    public bool? Boolean { get; init; }

    public string? String { get; init; }

    /// <summary>Whichever value is set.</summary>
    public object? Object => Integer ?? Float as object ?? Boolean as object ?? String;
}
