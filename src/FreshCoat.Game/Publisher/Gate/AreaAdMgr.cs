using System.Text.Json;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Publisher.Gate;

/// <summary>
/// Finds the facts that an advertising restriction could rest on: the device's city, and working time.
/// </summary>
public sealed partial class AreaAdMgr : Component
{
    private const double LongestWaitSeconds = 10;

    private static readonly string[] RestrictedCities =
    [
        "北京市", "上海市", "广州市", "深圳市", "重庆市", "南京市", "厦门市", "杭州市", "西安市",
        "武汉市", "合肥市", "成都市", "长沙市", "福州市", "东莞市", "天津市", "苏州市", "郑州市",
    ];

    private static readonly JsonSerializerOptions ReplyFormat =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>The kinds of restriction.</summary>
    [Flags]
    public enum BlackADType { TimeStemp = 1, FreeTime = 2, Area = 4, WorkDay = 8 }

    public static AreaAdMgr Ins => MyHelper.Create<AreaAdMgr>();

    /// <summary>Whether the last reply named a restricted city.</summary>
    public bool 是禁区 { get; private set; }

    /// <summary>Whether the city has been asked for.</summary>
    public bool 禁区判断 { get; private set; }

    public void CreateInstance()
    {
        RequestAdress();
        RequestSpecialDay();
    }

    /// <summary>Asks for the city once; without the service's address in the settings, not at all.</summary>
    public void RequestAdress()
    {
        if (!禁区判断 && ProgramSettings.Current[SettingNames.CityServiceAddress] is { Length: > 0 } service)
            StartRoutine(AskForCity($"{service.TrimEnd('/')}/getIp"));
        禁区判断 = true;
    }

    private static void Fail(string why) => Log.Error($"Failed to get city address: {why}");

    private IEnumerable<Wait> AskForCity(string address)
    {
        using var download = new Download(address);
        var deadline = Clock.RealElapsed + LongestWaitSeconds;
        while (!download.IsDone && Clock.RealElapsed < deadline)
            yield return Wait.NextFrame;

        if (download.Text is { } reply)
            ReadReply(reply);
        else
            Fail(download.Failure ?? "No reply came in time.");
    }

    private void ReadReply(string reply)
    {
        try
        {
            var data = JsonSerializer.Deserialize<AddressResponseBody>(reply, ReplyFormat)?.Data
                ?? throw new JsonException("The reply has no \"data\".");
            Log.Info(data.City ?? "");
            是禁区 = RestrictedCities.Contains(data.City);
        }
        catch (JsonException problem)
        {
            Fail(problem.Message);
        }
    }
}
