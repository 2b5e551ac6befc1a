using System.Globalization;

namespace Zorvane.Server.Hosting;

/// <summary>One round of something that repeats for ever, numbered from 1. It includes its start and not its end (UTC).</summary>
internal readonly record struct Cycle(int Number, DateTime Start, DateTime End);

/// <summary>Tables hold UTC; days begin, and times are written, in the server's zone.</summary>
internal sealed class Calendar(TimeZoneInfo zone)
{
    // A Monday, so that cycles of whole weeks begin on one.
    private static readonly int FirstDay = new DateOnly(1996, 1, 1).DayNumber;

    public string Format(DateTime? utc) => utc is { } time
        ? TimeZoneInfo.ConvertTimeFromUtc(time, zone).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
        : "";

    public DateOnly DayOf(DateTime utc) => DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(utc, zone));

    public DateTime StartOf(DateOnly day)
    {
        var midnight = day.ToDateTime(TimeOnly.MinValue);
        return DateTime.SpecifyKind(midnight - zone.GetUtcOffset(midnight), DateTimeKind.Utc);
    }

    /// <summary>The running round of a cycle of so many days. Rounds follow from the date, so nothing starts them.</summary>
    public Cycle CycleAt(DateTime utc, int days)
    {
        var round = (DayOf(utc).DayNumber - FirstDay) / days;
        var first = DateOnly.FromDayNumber(FirstDay + round * days);
        return new Cycle(round + 1, StartOf(first), StartOf(first.AddDays(days)));
    }
}
