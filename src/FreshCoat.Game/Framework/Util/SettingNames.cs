namespace FreshCoat.Game.Framework.Util;

/// <summary>
/// The settings of the file beside the program that the game reads; it cannot run without any of them.
/// </summary>
public static class SettingNames
{
    public const string ArchivePassword = "archive_password";
    public const string AesSalt = "aes_salt";
    public const string AesInitializationVector = "aes_initialization_vector";
    public const string SaversPassword = "savers_password";
    public const string SupportEmailDomain = "support_email_domain";
    public const string CityServiceAddress = "city_service_address";

    public static IReadOnlyList<string> All { get; } =
        [ArchivePassword, AesSalt, AesInitializationVector, SaversPassword, SupportEmailDomain, CityServiceAddress];
}
