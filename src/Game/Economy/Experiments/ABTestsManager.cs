/*
 * Assigns each A/B test a variant by weighted draw and turns that variant into a typed value, an
 * asset or an id. The public lookups find the test by id, and IndexOf then supplies the variant's
 * index, drawing and storing it in Prefs on first use. Test maps an index to a Variant, and
 * Variant parses its text or casts its asset. Since only the index is stored, reordering a test's
 * variants changes what existing players get.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Wishnook.Game.Economy;

/// <summary>Draws each test's variant once for the installation, and answers with it from then on.</summary>
public sealed class ABTestsManager : AbstractSingleton<ABTestsManager>
{
    public List<Test> tests = [];

    /// <summary>
    /// An unknown or inactive test gives the default without drawing, so nothing is stored or sent
    /// for it.
    /// </summary>
    public T GetVal<T>(string id, T def) => Find(id) is { active: true } test ? test.GetVal(IndexOf(test), def) : def;

    public bool TryGetObj<T>(string id, out T? obj) where T : Asset
    {
        var test = Find(id) is { active: true } found ? found : null;
        obj = test?.GetObj<T>(IndexOf(test));
        // True means that the test is active; obj can still be null, when no variant was drawn or
        // its asset is of another type.
        return test is not null;
    }

    /// <summary>Draws even for a test that is not active.</summary>
    public string GetVariantID(string testID) => Find(testID) switch
    {
        null => "NoTest",
        var test when Prefs.GetInt(test.Key) < 0 => "NoVariant",
        var test => test.GetVariantID(IndexOf(test)),
    };

    static int IndexOf(Test test)
    {
        // Has is asked first because a stored -1 is a valid result, meaning that nothing could be
        // drawn, and must not lead to another draw.
        if (Prefs.Has(test.Key))
            return Prefs.GetInt(test.Key, -1);
        var index = test.GetRandomVInd();
        Prefs.SetInt(test.Key, index);
        // Reached only on a fresh draw, so an assignment is reported when it is made and not on
        // later reads.
        if (!test.dontSendAnalytics)
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "AB_Tests", (test.id, test.GetVariantID(index)));
        return index;
    }

    Test? Find(string id) => tests.Find(test => test.id == id);

    public sealed class Test
    {
        public string id = "";
        public bool active;
        public bool dontSendAnalytics;
        public List<Variant> variants = [];
        public int forceIndex;

        /// <summary>
        /// Built from the id, so changing a test's id abandons the stored variant and causes a new
        /// draw.
        /// </summary>
        internal string Key => "ABTest" + id;

        /// <summary>By weight; -1 when there is nothing to draw.</summary>
        public int GetRandomVInd()
        {
            var rest = Rng.Range(0, variants.Sum(variant => variant.weight));
            // Weights are taken off until the number is used up. With weights 1 and 3, a draw of
            // 0.5 stops at index 0, while 2.5 leaves 1.5 and then -1.5, giving index 1.
            return variants.FindIndex(variant => (rest -= variant.weight) <= 0);
        }

        public T GetVal<T>(int ind, T def) => variants.ElementAtOrDefault(ind) is { } variant ? variant.GetVal(def) : def;

        public T? GetObj<T>(int ind) where T : Asset => variants.ElementAtOrDefault(ind)?.GetObj<T>();

        /// <summary>A draw of its own, which is neither stored nor reported.</summary>
        public T GetRandomVal<T>(T def, out int vind)
        {
            vind = GetRandomVInd();
            return GetVal(vind, def);
        }

        public T? GetRandomObj<T>(out int vind) where T : Asset
        {
            vind = GetRandomVInd();
            return GetObj<T>(vind);
        }

        public string GetVariantID(int ind) => variants.ElementAtOrDefault(ind)?.id ?? "NotSet";

        /// <summary>
        /// Overwrites any stored draw, so IndexOf returns forceIndex from then on and sends no
        /// event for it.
        /// </summary>
        public void SetVariant() => Prefs.SetInt(Key, forceIndex);

        /// <summary>
        /// The next lookup that needs an index draws again, and reports it unless the test opts
        /// out.
        /// </summary>
        public void ClearVariant() => Prefs.Delete(Key);
    }

    public sealed class Variant
    {
        public string id = "";
        public string val = "";
        public Asset? obj;
        public float weight = 1;

        /// <summary>
        /// A null from Parse fails the type test, so text that is no valid number falls back to the
        /// default.
        /// </summary>
        public T GetVal<T>(T def) => Parse(typeof(T)) is T value ? value : def;

        public T? GetObj<T>() where T : Asset => obj as T;

        /// <summary>
        /// The invariant culture makes "1.5" read the same whatever the device's language. Types
        /// without a case of their own are read as JSON, so val must then hold JSON of that type.
        /// </summary>
        object? Parse(Type type) => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(val, CultureInfo.InvariantCulture, out var whole) ? whole : null,
            TypeCode.Single => float.TryParse(val, CultureInfo.InvariantCulture, out var number) ? number : null,
            TypeCode.String => val.Length > 0 ? val : null,
            _ => JsonConvert.DeserializeObject(val, type),
        };
    }
}
