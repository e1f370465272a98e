using System.Text;

namespace Brisvane;

/// <summary>
/// The cipher of the table files: AES-256 in ECB mode, carried as Base64. It deters casual edits and guards no secret.
/// </summary>
public static class DataEncryption
{
    private const int Base64GroupLength = 4;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static string key => Settings.Current.TableKey;

    /// <summary>Gives the empty text on failure.</summary>
    public static string EncryptString(string text) => Attempt(nameof(EncryptBytes), () => EncryptString(text, key)) ?? "";

    /// <summary>The form for the content build, which has no settings loaded and should stop on a bad key.</summary>
    public static string EncryptString(string text, string tableKey) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), tableKey));

    /// <summary>Gives null when the text does not decipher.</summary>
    public static string? DecryptString(string? text, string? tableKey = null)
    {
        var json = DecryptString(text, tableKey ?? key, out var fault);
        if (fault is not null)
        {
            Log.Warning($"Brisvane DataEncryption.{nameof(DecryptString)} ex: {fault}");
        }

        return json;
    }

    /// <summary>Gives null when the text does not decipher, and then why in <paramref name="fault"/> if the cipher said why.</summary>
    public static string? DecryptString(string? text, string tableKey, out string? fault)
    {
        fault = null;
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        if (text.Length % Base64GroupLength != 0)
        {
            return null;
        }

        try
        {
            var bytes = Convert.FromBase64String(text);
            return StrictUtf8.GetString(bytes, 0, BlockCipher.DecryptEcbInPlace(bytes, Encoding.UTF8.GetBytes(tableKey)));
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            fault = e.Message;
            return null;
        }
    }

    public static byte[]? EncryptBytes(byte[] bytes) => Attempt(nameof(EncryptBytes), () => Encrypt(bytes, key));

    public static byte[]? DecryptBytes(byte[] bytes) => Attempt(nameof(DecryptBytes), () => Decrypt(bytes, key));

    private static byte[] Encrypt(byte[] bytes, string tableKey) => BlockCipher.EncryptEcb(bytes, Encoding.UTF8.GetBytes(tableKey));

    private static byte[] Decrypt(byte[] bytes, string tableKey) => BlockCipher.DecryptEcb(bytes, Encoding.UTF8.GetBytes(tableKey));

    private static T? Attempt<T>(string operation, Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Log.Warning($"Brisvane DataEncryption.{operation} ex: {e.Message}");
            return null;
        }
    }
}
