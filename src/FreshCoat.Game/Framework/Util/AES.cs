using System.Security.Cryptography;
using System.Text;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Turns a text into password-protected Base64 and back, with AES-128 in CBC mode.</summary>
public static class AES
{
    private const int KeyBytes = 16;
    private const int Iterations = 1000;

    public static string Encrypt(string plainText, string password)
    {
        using var cipher = Cipher(password);
        return Convert.ToBase64String(
            cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV, PaddingMode.Zeros));
    }

    /// <summary>Throws when the text is not Base64 or not a whole number of blocks.</summary>
    public static string Decrypt(string cipherText, string password)
    {
        using var cipher = Cipher(password);
        var plain = cipher.DecryptCbc(Convert.FromBase64String(cipherText), cipher.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes Cipher(string password)
    {
        var settings = ProgramSettings.Current;
        var salt = Encoding.UTF8.GetBytes(settings[SettingNames.AesSalt]);
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes);
        cipher.IV = Encoding.UTF8.GetBytes(settings[SettingNames.AesInitializationVector]);
        return cipher;
    }
}
