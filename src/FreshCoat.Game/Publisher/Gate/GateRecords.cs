using System.Globalization;

namespace FreshCoat.Game.Publisher.Gate;

/// <summary>The reply of the city service.</summary>
public sealed record AddressResponseBody(int Code, AddressData? Data);

/// <summary>Where the city service takes the device to be.</summary>
public sealed record AddressData(string? Country, string? Province, string? City, string? Ip, long ServerTime);

/// <summary>A day off, or a working day that makes up for one.</summary>
/// <param name="Wage">The pay multiple of the day.</param>
/// <param name="After">Whether a make-up day follows its holiday.</param>
public sealed record SpecialDay(bool Holiday, string Name, int Wage, bool After, string Date, int Rest);

/// <summary>The holiday table.</summary>
public sealed record SpecialDayList(IReadOnlyList<SpecialDay> SpecialDays)
{
    public SpecialDay? FindInfo(DateTime time)
    {
        var date = time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return SpecialDays.FirstOrDefault(day => day.Date == date);
    }

    public SpecialDay? FindInfo(long stamp) => FindInfo(AreaAdMgr.GetDateTime(stamp));
}
