using System.Globalization;
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>A daily sign-in, a lottery wheel and a stamina count, with coins of their own.</summary>
public sealed class AdMore : Component
{
    public const int FullStamina = 5;
    public const int SpinPrice = 100;

    private const int DailyCoins = 100;
    private const int DaysInWeek = 7;
    private const int SecondsPerStamina = 600;

    private static readonly int[] Sectors = [20, 200, 50, 100, 10, 300, 40, 80];

    /// <summary>The sign-in button's caption.</summary>
    public required Label ClaimCaption { get; init; }

    public required Label Notice { get; init; }

    public int Coins { get => Saved.GetInt("Coin"); private set => Set("Coin", value); }

    public int Stamina { get => Saved.GetInt("TiLi"); private set => Set("TiLi", value); }

    /// <summary>The sign-ins so far in this week of seven, the last of which pays double.</summary>
    public int Day { get => Saved.GetInt("DAY"); private set => Set("DAY", value); }

    /// <summary>The weeks of sign-ins that have been completed.</summary>
    public int Week { get => Saved.GetInt("WEEK"); private set => Set("WEEK", value); }

    public bool CanClaim { get => Saved.GetInt("isNewDay") == 1; private set => Set("isNewDay", value ? 1 : 0); }

    private static Store Saved => Store.Current;

    private static long NowSeconds => Clock.Wall.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>When the stamina point that is now growing began to.</summary>
    private static long StaminaSince
    {
        get => long.TryParse(Saved.GetText("beforeTime"), CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : NowSeconds;
        set => Saved.SetText("beforeTime", value.ToString(CultureInfo.InvariantCulture));
    }

    private bool IsLastDay => Day >= DaysInWeek - 1;

    /// <summary>Signs in; false when that has been done today.</summary>
    public bool Claim()
    {
        CatchUp();
        if (!CanClaim)
            return false;

        Coins += IsLastDay ? 2 * DailyCoins : DailyCoins;
        (Week, Day, CanClaim) = IsLastDay ? (Week + 1, 0, false) : (Week, Day + 1, false);
        CatchUp();
        return true;
    }

    /// <summary>Pays for a turn of the wheel and gives the sector that won; null without the coins for it.</summary>
    public int? Spin()
    {
        Notice.Text = Coins < SpinPrice ? "金币不足" : "";
        if (Coins < SpinPrice)
            return null;

        var sector = Chance.Whole(0, Sectors.Length - 1);
        Coins += Sectors[sector] - SpinPrice;
        return sector;
    }

    public bool SpendStamina()
    {
        CatchUp();
        if (Stamina <= 0)
            return false;
        Stamina--;
        return true;
    }

    protected override void OnActivated() => CatchUp();

    private static void Set(string key, int value)
    {
        Saved.SetInt(key, value);
        Saved.Flush();
    }

    private void CatchUp()
    {
        if (!Saved.Has("TiLiFirst"))
        {
            Set("TiLiFirst", 1);
            Stamina = FullStamina;
        }

        var grown = (int)Math.Clamp((NowSeconds - StaminaSince) / SecondsPerStamina, 0, FullStamina);
        Stamina = Math.Min(Stamina + grown, FullStamina);
        StaminaSince = Stamina == FullStamina ? NowSeconds : StaminaSince + grown * SecondsPerStamina;

        var today = DateOnly.FromDateTime(Clock.Now).DayNumber;
        if (today > Saved.GetInt("oldDay"))
        {
            Set("oldDay", today);
            CanClaim = true;
        }

        ClaimCaption.Text = IsLastDay ? "双倍领取" : "领取";
    }
}
