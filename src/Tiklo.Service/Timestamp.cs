using System.Globalization;

namespace Tiklo.Service;

/// <summary>The one form in which times are stored and answered. It sorts as text, so an index serves ranges of days.</summary>
static class Timestamp
{
    public static string Of(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static string DayOf(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string Now(TimeProvider clock) => Of(clock.GetLocalNow().DateTime);
}
