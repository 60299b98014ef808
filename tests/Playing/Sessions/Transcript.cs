using System.Globalization;
using Wishnook.Services.Local;

namespace Wishnook.Playing;

/// <summary>
/// What a play did that a player, the save or the reports would notice, a line for each, stamped with the game time: the
/// analytics sent, the sounds started and stopped, the windows shown and hidden, the balances, the icons that fly to the wallets
/// and the numbers that these show, the speed of time, the stored keys written, each wish's change of state, and every half
/// second where the things that move have got to (<see cref="Motion"/>). Given an approved one, it notes where it first
/// differs, and the random draws by line up to that moment, which a later look could no longer tell.
/// </summary>
public sealed class Transcript(IReadOnlyList<string>? approved = null)
{
    // Longer values are cut, and end in a hash of the whole, so that a change anywhere in them still shows.
    const int LongestValue = 80;

    readonly List<string> lines = [];
    readonly Dictionary<CurrencyType, float> balances = [];
    readonly Dictionary<Wallet, string> shown = [];
    readonly Motion motion = new();
    List<Wallet> wallets = [];
    float timeScale = 1;

    public IReadOnlyList<string> Lines => lines;

    /// <summary>The index of the first line that is not the approved one, or of the end of the shorter; null if they agree.</summary>
    public int? FirstDifference { get; private set; }

    /// <summary>By line of code, as they stood when the first difference was written.</summary>
    public IReadOnlyList<(string Stream, string Line, int Draws, int FirstFrame)> DrawsAtDifference { get; private set; } = [];

    public int FrameAtDifference { get; private set; }

    /// <summary>Listens to this run of the game: call it before each boot, once the save is written.</summary>
    internal void Join()
    {
        Mixer.Started += voice => Note($"sound start {voice.Clip?.Name}");
        Mixer.Stopped += voice => Note($"sound stop {voice.Clip?.Name}");
        Prefs.Written += (key, value) => Note($"stored {key} {(value is null ? "deleted" : "= " + Shorten(Format(value)))}");
        AnalyticsLog.Current.Written += entry => Note($"analytics {entry.Channel} {entry.Name} {Shorten(entry.Details)}".TrimEnd());
        Wish.StateChanged += wish => Note($"wish {wish.wishId} of {wish.Get<Pet>()?.initialName ?? wish.Entity.Name} {wish.state}");
        SceneDirector.Loaded += OnSceneLoaded;
    }

    /// <summary>Called after each frame.</summary>
    internal void Observe()
    {
        if (Time.Scale != timeScale)
            Note($"time scale {Format(timeScale = Time.Scale)}");
        motion.Observe(Note);
        foreach (var wallet in wallets)
        {
            if (!wallet.IsAlive() || !wallet.IsActive || wallet.txtValue.Text == shown.GetValueOrDefault(wallet))
                continue;
            shown[wallet] = wallet.txtValue.Text;
            Note($"wallet {wallet.CurrencyType} {PlaceOf(wallet)} {wallet.txtValue.Text}");
        }
    }

    /// <summary>Notes the end: a transcript that stops short of the approved one differs there.</summary>
    public void Finish()
    {
        if (approved is not null && FirstDifference is null && approved.Count != lines.Count)
            Differ(lines.Count);
    }

    void OnSceneLoaded()
    {
        Note($"scene {SceneDirector.ActiveName}");
        motion.Restart();
        balances.Clear();
        shown.Clear();
        FindWallets();
        if (CurrencyManager.Existing is { } currencies)
        {
            foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.None))
                balances[type] = currencies.GetCurrencyValue(type);
            currencies.OnCurrencyValueChange += type => NoteBalance(currencies, type);
        }

        UIManager.Existing?.OnVewShown += view =>
        {
            Note($"window shown {NameOf(view)}");
            FindWallets();
        };
        UIManager.Existing?.OnVewHidden += view => Note($"window hidden {NameOf(view)}");
        FlyingCoins.Existing?.Launched += (count, icon, target) => Note($"icons {count} {IconOf(icon)} fly to {TargetOf(target)}");
    }

    void FindWallets() => wallets = World.FindAll<Wallet>(includeInactive: true);

    void NoteBalance(CurrencyManager currencies, CurrencyType type)
    {
        var balance = currencies.GetCurrencyValue(type);
        var was = balances.GetValueOrDefault(type);
        if (balance == was)
            return;
        balances[type] = balance;
        Note($"currency {type} {Format(balance)} ({(balance > was ? "+" : "")}{Format(balance - was)})");
    }

    void Note(string what)
    {
        var seconds = (Time.Frame / (double)Time.FramesPerSecond).ToString("0.000", CultureInfo.InvariantCulture);
        var line = $"{seconds,8} {what}";
        if (approved is not null && FirstDifference is null && (lines.Count >= approved.Count || approved[lines.Count] != line))
            Differ(lines.Count);
        lines.Add(line);
    }

    void Differ(int index)
    {
        FirstDifference = index;
        (DrawsAtDifference, FrameAtDifference) = (Rng.Draws, Time.Frame);
    }

    static string PlaceOf(Wallet wallet) => wallet.onHud ? "hud" : wallet.Entity.GetInParents<View>() is { } view ? NameOf(view) : "world";

    static string IconOf(Entity icon) => icon.Get<Image>()?.Sprite?.ToString() ?? icon.Name;

    static string TargetOf(Entity target) =>
        target.GetInParents<Wallet>() is { } wallet ? $"wallet {wallet.CurrencyType} {PlaceOf(wallet)}" : target.Path;

    static string NameOf(View view) => view.GetType().Name + (view.viewID is { Length: > 0 } id ? "/" + id : "");

    static string Format(object value) => value switch
    {
        float real => real.ToString("0.###", CultureInfo.InvariantCulture),
        IFormattable other => other.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    static string Shorten(string text)
    {
        text = text.ReplaceLineEndings(" ");
        if (text.Length <= LongestValue)
            return text;
        var hash = text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
        return $"{text[..LongestValue]}… ({text.Length} letters, {hash:x8})";
    }
}
