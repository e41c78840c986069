using System.Globalization;
using System.Text.Json;
using Game.Data;

namespace Game.Shell;

/// <summary>A "versioning" file: the date of each data file.</summary>
internal sealed class DataFileVersions(JsonRecord dates)
{
    private const string DateFormat = "MM-dd-yyyy HH:mm";

    /// <summary>Null when the entry is missing or is not a date.</summary>
    public DateTime? DateOf(string fileName)
    {
        try
        {
            return DateTime.ParseExact(dates.Text(fileName), DateFormat, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            return null;
        }
    }
}
