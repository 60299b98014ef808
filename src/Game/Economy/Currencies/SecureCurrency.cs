/*
 * Keeps one balance in memory and converts it to and from its record in Prefs. Save writes the
 * number as culture-independent text, deflates it, encodes it and wraps it in JSON; Load takes the
 * same steps backwards. Setting Value does not save by itself: it clamps, then raises
 * OnCurrencyChanged, to which CurrencyManager attaches Save.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Rovan.CurrencySystem;

/// <summary>A balance, never below 0, and its stored form: the number's text, deflated and in Base64.</summary>
public sealed class SecureCurrency(CurrencyType type, float value) : ICurrency
{
    const int LongestNumber = 64;

    float balance = Clamp(value);

    /// <summary>After every set, with the value that was asked for.</summary>
    public event Action<float>? OnCurrencyChanged;

    public CurrencyType CurrencyType => type;

    public float Value
    {
        get => balance;
        set
        {
            balance = Clamp(value);
            OnCurrencyChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Changes the left operand itself, raising its event, and returns that same object. The minus
    /// operator does likewise.
    /// </summary>
    public static SecureCurrency operator +(SecureCurrency left, ICurrency right)
    {
        left.Value += right.Value;
        return left;
    }

    public static SecureCurrency operator -(SecureCurrency left, ICurrency right)
    {
        left.Value -= right.Value;
        return left;
    }

    /// <summary>An absent or damaged record reads as 0.</summary>
    public static SecureCurrency Load(CurrencyType type)
    {
        try
        {
            var record = JsonConvert.DeserializeObject<Record>(Prefs.GetString(KeyOf(type)));
            return new(type, record is null ? 0 : GetValueFromSecureString(record.securedValue ?? ""));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException)
        {
            Log.Error($"The stored {type} balance is damaged and starts at 0: {exception.Message}");
            return new(type, 0);
        }
    }

    public void Save() => Prefs.SetString(KeyOf(type), JsonConvert.SerializeObject(new Record(GenerateSecureString(balance), type)));

    /// <summary>
    /// The enum member's name is part of the key, so a renamed currency no longer finds its saved
    /// balance.
    /// </summary>
    static string KeyOf(CurrencyType type) => $"Currency_{type}";

    /// <summary>
    /// NaN fails the comparison and becomes 0, as negative numbers do; positive infinity is cut to
    /// the largest float.
    /// </summary>
    static float Clamp(float value) => value > 0 ? MathF.Min(value, float.MaxValue) : 0;

    static string GenerateSecureString(float value)
    {
        var packed = new MemoryStream();
        // The stream must be disposed before ToArray, because it writes its last bytes only then.
        // The memory stream is closed along with it, but ToArray still works.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(Encoding.UTF8.GetBytes(value.ToString(CultureInfo.InvariantCulture)));
        return Convert.ToBase64String(packed.ToArray());
    }

    static float GetValueFromSecureString(string secureString)
    {
        using var inflate = new DeflateStream(new MemoryStream(Convert.FromBase64String(secureString)), CompressionMode.Decompress);
        Span<byte> text = stackalloc byte[LongestNumber];
        // One read may return fewer bytes than asked for, so this keeps reading until the buffer
        // is full or the data ends. A float's text is far shorter than the buffer, so reaching the
        // end is the normal case and must not throw.
        var length = inflate.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
        return float.Parse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    sealed record Record(string? securedValue, CurrencyType currencyType);
}
