using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Preferences whose values are kept enciphered in the plain store: AES-256-CBC with a fresh IV per write and an
/// HMAC-SHA256 over IV and cipher text, Base64 in the store. The keys come from a secret that is a setting
/// (<see cref="SetSecret"/>) with a default; the secret and the plain values are never logged. A value that was
/// changed in the store, or written under another secret, reads as absent and is logged by key only.
/// </summary>
public static class SecurePlayerPrefs
{
    /// <summary>The secret used until the composition root sets another.</summary>
    public const string DefaultSecret = "Lanternhold.SecurePlayerPrefs.v1";

    private const int IvSize = 16;
    private const int MacSize = 32;

    private static byte[] cipherKey = Array.Empty<byte>();
    private static byte[] macKey = Array.Empty<byte>();

    static SecurePlayerPrefs() => SetSecret(DefaultSecret);

    private static IPreferences Store => ToolkitServices.Preferences;

    /// <summary>Sets the secret the cipher and signature keys are made from.</summary>
    public static void SetSecret(string secret)
    {
        ArgumentException.ThrowIfNullOrEmpty(secret);
        var bytes = Encoding.UTF8.GetBytes(secret);
        cipherKey = HMACSHA256.HashData(bytes, "cipher"u8);
        macKey = HMACSHA256.HashData(bytes, "signature"u8);
    }

    internal static void ResetSecret() => SetSecret(DefaultSecret);

    public static void SetString(string key, string value) => Store.SetString(key, Encipher(value ?? ""));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string defaultValue = "") =>
        TryRead(key, out var plain) ? plain : defaultValue;

    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!TryRead(key, out var plain)) return defaultValue;
        if (int.TryParse(plain, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning($"secure preference '{key}' does not hold a whole number");
        return defaultValue;
    }

    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    private static bool TryRead(string key, out string plain)
    {
        plain = "";
        if (!Store.HasKey(key)) return false;
        if (TryDecipher(Store.GetString(key, ""), out plain)) return true;
        Log.Warning($"secure preference '{key}' cannot be deciphered; treated as absent");
        return false;
    }

    internal static string Encipher(string plain)
    {
        using var aes = Aes.Create();
        aes.Key = cipherKey;
        aes.GenerateIV();
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), aes.IV, PaddingMode.PKCS7);
        var packed = new byte[IvSize + cipher.Length + MacSize];
        aes.IV.CopyTo(packed, 0);
        cipher.CopyTo(packed, IvSize);
        HMACSHA256.HashData(macKey, packed.AsSpan(0, IvSize + cipher.Length), packed.AsSpan(IvSize + cipher.Length));
        return Convert.ToBase64String(packed);
    }

    internal static bool TryDecipher(string stored, out string plain)
    {
        plain = "";
        byte[] packed;
        try { packed = Convert.FromBase64String(stored); }
        catch (FormatException) { return false; }
        if (packed.Length < IvSize + 16 + MacSize) return false;
        var body = packed.AsSpan(0, packed.Length - MacSize);
        Span<byte> mac = stackalloc byte[MacSize];
        HMACSHA256.HashData(macKey, body, mac);
        if (!CryptographicOperations.FixedTimeEquals(mac, packed.AsSpan(packed.Length - MacSize))) return false;
        try
        {
            using var aes = Aes.Create();
            aes.Key = cipherKey;
            var bytes = aes.DecryptCbc(body[IvSize..], body[..IvSize], PaddingMode.PKCS7);
            plain = Encoding.UTF8.GetString(bytes);
            return true;
        }
        catch (CryptographicException) { return false; }
    }
}
