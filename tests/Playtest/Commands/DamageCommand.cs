using System.Text.RegularExpressions;
using Wishnook.Playtest.Saves;

namespace Wishnook.Playtest.Commands;

/// <summary>Damages each key of a rich save in turn, in every way. The game must still play, and keep the other keys.</summary>
sealed class DamageCommand : Command
{
    // A gift may be a pet, which the robot names, and for which another moves to the archive.
    const string Gifts = "Currency_|Deliver|InitialTimeSec|MarkState|_status|NumOpenedCats|^CatName|PetAffection|PetPlace|KEY_KNOWN_ORDER";

    // What the rules work out from another key: a forgotten gift is given again, a lower score locks rooms, and the tablet's
    // reward, capped, is paid into the score.
    // A damaged count of catches counts the names still stored, so catches already sent home may come again.
    static readonly (string Cause, string Effects)[] consequences =
    [
        ("IsRewardClaimed|MarkState|FirstMonsterCatched|DailyReward|Deliver|NumCatchedPets", $"{Gifts}|claimedDaysCount"),
        ("OpenedCatName", "NumOpenedCats"),
        ($"{StringConstants.PROGRESSION_KEY}|heartsOwed|{PetTab.RewardKey}", $"{Gifts}|DoorState|LevelUpSent"),
        ("PetPlace", "PetPlace|KEY_KNOWN_ORDER"),
        ("NoAds", "NoAds|AdsRevenue|AdCounter|AdsWatched"),
        ("RetantionTracker", "TrackedDay"),
    ];

    public override string Usage => "[--only PATTERN] [--every N]";

    public override bool Run(Arguments arguments)
    {
        var save = RichSave.Make();
        var undamaged = SaveTrial.Play(save);
        var steadyKeys = save.Keys.Where(key => save[key].Equals(undamaged.GetValueOrDefault(key))).ToList();
        var (pattern, every) = (arguments.Option("--only") ?? "", Math.Max(1, arguments.Number("--every", 1)));
        var cases = save.Keys.Where(key => Regex.IsMatch(key, pattern)).Order(StringComparer.Ordinal)
            .SelectMany(_ => Damage.All, (key, damage) => (Key: key, Damage: damage))
            .Where((_, index) => index % every == 0)
            .ToList();

        var failures = 0;
        Parallel.ForEach(cases, new() { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) }, one =>
        {
            if (FaultWith(one.Key, one.Damage) is not { } fault)
                return;
            Interlocked.Increment(ref failures);
            Terminal.Line($"FAILED  {one.Key} {one.Damage.Name}: {fault}");
        });
        Terminal.Line($"{cases.Count - failures} of {cases.Count} damaged saves were played; the save has {save.Count} keys");
        return failures == 0 && cases.Count > 0;

        string? FaultWith(string damagedKey, Damage damage)
        {
            try
            {
                var after = SaveTrial.Play(new(save) { [damagedKey] = damage.Spoil(save[damagedKey]) });
                var changes = steadyKeys
                    .Where(key => key != damagedKey && !save[key].Equals(after.GetValueOrDefault(key)) && !Follows(key, damagedKey))
                    .Select(key => $"{key} went from {save[key]} to {after.GetValueOrDefault(key) ?? "nothing"}");
                return string.Join(", ", changes) is { Length: > 0 } lost ? lost : null;
            }
            catch (Exception exception)
            {
                return exception is AggregateException ? $"{exception.GetBaseException()}" : exception.Message;
            }
        }
    }

    static bool Follows(string key, string damagedKey) =>
        consequences.Any(rule => Regex.IsMatch(damagedKey, rule.Cause) && Regex.IsMatch(key, rule.Effects));
}
