/*
 * Tests the working-time rule and the city lookup of AreaAdMgr, using a clock set by the test and
 * a local HTTP server in place of the city service. The clock or the service address is put in
 * place before CreateInstance is called. The reply travels in real time but its outcome is seen
 * only as frames are stepped, so the HTTP test does both by turns. The time limit, by contrast, is
 * counted in played frames and needs no real waiting.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using FreshCoat.Game.Publisher.Gate;

namespace FreshCoat.Tests.Game.Publisher;

public sealed class GateTests() : EngineTest(new Platform { WallClock = new EightHoursAhead() })
{
    // The text after this prefix differs with the cause, so the tests compare only this much of an
    // error.
    private const string Failure = "Failed to get city address: ";

    // Port 0 lets the system choose a free port, so the test does not depend on a fixed one being
    // unused.
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    // 4 February and 12 October 2024 fall on a weekend yet count as working days, and 1 October is
    // a Tuesday that does not, so the table overrides the week. 9 and 11 March are a plain
    // Saturday and Monday. The hours place the start after 06:59 and by 10:00, and the end after
    // 19:59 and by 21:00.
    [Theory]
    [InlineData("2024-02-04 10:00", true)]
    [InlineData("2024-02-04 21:00", false)]
    [InlineData("2024-10-01 10:00", false)]
    [InlineData("2024-10-12 19:59", true)]
    [InlineData("2024-03-09 10:00", false)]
    [InlineData("2024-03-11 10:00", true)]
    [InlineData("2024-03-11 06:59", false)]
    public void WorkingTimeFollowsTheHolidayTableThenTheWeek(string localTime, bool isWorkingTime)
    {
        Assert.IsType<EightHoursAhead>(Clock.Wall).Local = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        AreaAdMgr.Ins.CreateInstance();

        Assert.Equal(isWorkingTime, AreaAdMgr.Ins.IsWorkDay);
        // Days are counted per value of Holiday and the counts sorted, so the order of the table
        // does not matter; together they make 38 entries.
        Assert.Equal(
            [8, 30], AreaAdMgr.SpecialDayList?.SpecialDays.CountBy(day => day.Holiday).Select(n => n.Value).Order());
    }

    // A city decides the result whether code is 1 or 0. Missing data, a body that is not JSON and
    // a status of 500 all fail, the last even though its body names a restricted city.
    [Theory]
    [InlineData(200, """{"code":1,"data":{"city":"深圳市","server_time":1}}""", true, false)]
    [InlineData(200, """{"code":0,"data":{"city":"桂林市"}}""", false, false)]
    [InlineData(200, """{"code":0}""", false, true)]
    [InlineData(200, "<html>", false, true)]
    [InlineData(500, """{"data":{"city":"深圳市"}}""", false, true)]
    public async Task TheCityIsAskedForOnceOverHttp(int status, string body, bool isRestricted, bool fails)
    {
        AskOwnServer();
        // AskOwnServer has already created the instance. This second call must not send a second
        // request, which the check for pending connections at the end confirms.
        AreaAdMgr.Ins.CreateInstance();
        using (var client = await _server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30)))
        {
            var request = new StreamReader(client.GetStream());
            Assert.Equal("GET /getIp HTTP/1.1", await request.ReadLineAsync());
            // The headers are read up to the blank line that ends them before the reply is
            // written.
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            // Content-Length counts bytes, not characters: the three characters of a city name
            // here take nine bytes in UTF-8.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        }

        // Waits up to about 30 seconds of real time. The steps have zero length, so the ten-second
        // limit counted in frames cannot run out meanwhile.
        for (var tries = 0; tries < 3000 && Logged.Count == 0; tries++)
        {
            await Task.Delay(10);
            Runtime.Step(0);
        }

        // Success and failure both log exactly one entry, but only a failure's is an error.
        Assert.Single(Logged);
        Assert.Equal(isRestricted, AreaAdMgr.Ins.是禁区);
        Assert.Equal(fails ? [Failure] : [], TakeErrors().Select(error => error[..Failure.Length]));
        Assert.False(_server.Pending());
    }

    [Fact]
    public void ASilentServiceIsGivenUpAfterTenSecondsOfFrames()
    {
        // The server listens but nobody accepts or answers, so the request hangs. At 9.9 seconds
        // nothing is logged; at 10.1 the limit has passed.
        AskOwnServer();
        Play(9.9f);
        Assert.Empty(Logged);
        Play(0.2f);
        Assert.StartsWith(Failure, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void WithoutAnAddressNothingIsAsked()
    {
        AreaAdMgr.Ins.CreateInstance();
        // Eleven seconds outlast the time limit, so a request that had been sent would have logged
        // its failure by now.
        Play(11);
        Assert.Empty(Logged);
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    private void AskOwnServer()
    {
        // The listener has to start first, because only then does LocalEndpoint hold the port that
        // was chosen.
        _server.Start();
        ProgramSettings.Current =
            ProgramSettings.Current.With("city_service_address", $"http://{_server.LocalEndpoint}/");
        AreaAdMgr.Ins.CreateInstance();
    }

    // Gives the same local time whatever zone the machine is in: Local is turned into UTC by
    // taking off eight hours, and the zone adds them again, so 10:00 is 02:00 UTC.
    private sealed class EightHoursAhead : TimeProvider
    {
        public DateTime Local { get; set; } = new(2024, 6, 3);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("+8", TimeSpan.FromHours(8), "+8", "+8");

        public override DateTimeOffset GetUtcNow() => new(Local.AddHours(-8), TimeSpan.Zero);
    }
}
