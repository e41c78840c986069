/*
 * Formats whole numbers with grouped digits, compares and cuts strings, and wraps string.Format as
 * extension calls.
 */
using System.Globalization;

namespace Game.Framework;

public static partial class StringExtensionMethods
{
    // Spelled out, so that they also hold on a machine without culture data.
    private static readonly NumberFormatInfo CommaGroups = NumberFormatInfo.InvariantInfo;
    private static readonly NumberFormatInfo DotGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>1,234,567 on an American device and 1.234.567 on any other.</summary>
    public static string ToDottedString(this int value) =>
        value.ToString("N0", CultureInfo.CurrentCulture.Name == "en-US" ? CommaGroups : DotGroups);

    /// <summary>
    /// Compares by the current culture and case-sensitively; a null value matches only a null
    /// candidate.
    /// </summary>
    public static bool In(this string? value, params string[] stringValues) =>
        stringValues.Any(candidate => string.Equals(value, candidate, StringComparison.CurrentCulture));

    /// <summary>
    /// Null fails the comparison and comes back as null. With length 4, "abcdef" gives "abcd" and
    /// "abc" stays whole.
    /// </summary>
    public static string? Left(this string? value, int length) => value?.Length > length ? value[..length] : value;

    public static string? Right(this string? value, int length) => value?.Length > length ? value[^length..] : value;

    /// <summary>
    /// Formats by the current culture, so numbers and dates follow the device.
    /// </summary>
    public static string Format(this string format, object? argument) => string.Format(format, argument);

    public static string Format(this string format, params object?[] arguments) => string.Format(format, arguments);
}
