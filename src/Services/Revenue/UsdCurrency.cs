using System.Globalization;
using System.Text;

namespace Vantrel.Master;

/// <summary>Exchange rates, downloaded once a run.</summary>
public static class UsdCurrency
{
    static readonly PerRun<Dictionary<string, float>> rates = new(() => []);

    /// <summary>USD for one unit, by lower-case currency code.</summary>
    public static Dictionary<string, float> UsdConversionRate => rates.Value;

    public static void Initialize()
    {
        if (Constants.UsdRatesUris is [_, ..] mirrors)
            Coroutines.Run(LoadRates(mirrors));
    }

    /// <summary>0 while the currency has no rate.</summary>
    public static float GetFrom(float value, string isoCode) => value * UsdConversionRate.GetValueOrDefault(isoCode.ToLowerInvariant());

    static IEnumerator LoadRates(Uri[] mirrors)
    {
        while (true)
        {
            foreach (var mirror in mirrors)
            {
                var request = Sdks.Web.Get(mirror);
                yield return Wait.Until(() => request.IsCompleted);
                if (request.Result is not { } document)
                    continue;
                ParseRate(Encoding.UTF8.GetString(document));
                yield break;
            }

            yield return Wait.RealSeconds(Constants.RetryTime);
        }
    }

    // The document has one member to a line. Whatever is not a usable rate, such as its date, is passed over.
    static void ParseRate(string document)
    {
        foreach (var line in document.Split('\n'))
        {
            var bare = string.Concat(line.Where(character => !char.IsWhiteSpace(character) && !"{}\",".Contains(character)));
            if (bare.Split(':') is [var code, var text]
                && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate)
                && rate > 0 && float.IsNormal(rate))
                UsdConversionRate.TryAdd(code, 1 / rate);
        }
    }
}
