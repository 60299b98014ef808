using Wishnook.Content.Scenes;
using Wishnook.Content.Tables;

namespace Wishnook.Playing;

/// <summary>The save that a session starts from, written just before the boot. Add a method for each thing that tests often need.</summary>
public sealed partial class PreparedSave
{
    // A prepared score is already on today's level table.
    Action write = () => Prefs.SetString(DropPlayerOrvelleScoreProgressionVersionHandler.MAKE_DROP_KEY, App.Version);

    /// <summary>Any change to <see cref="Prefs"/>, or anything else the game must find as it boots.</summary>
    public PreparedSave With(Action change)
    {
        write += change;
        return this;
    }

    /// <summary>What another session has saved.</summary>
    public PreparedSave WithValues(Dictionary<string, object> values) => With(() =>
    {
        foreach (var (key, value) in values)
        {
            if (value is int whole)
                Prefs.SetInt(key, whole);
            else if (value is float real)
                Prefs.SetFloat(key, real);
            else
                Prefs.SetString(key, (string)value);
        }
    });

    /// <summary>What the first journey caught: a pet that the forest may offer first, as it is neither bought nor given by the pass.</summary>
    public const string FirstCatch = "scorpling";

    /// <summary>Back from the first journey, with its catch.</summary>
    public PreparedSave InHouse() => With(() =>
    {
        Prefs.SetFlag(ForestSceneManager.FIRST_MONSTER_CATCHED);
        Own(FirstCatch);
    });

    public PreparedSave TutorialsDone() => With(() =>
    {
        Prefs.SetFlag(StringConstants.FIRST_TUTORIAL_KEY);
        Prefs.SetInt(FirstWishesTutorial.DoneKey, 99);
    });

    public PreparedSave WithCurrency(CurrencyType type, float balance) => With(() => new SecureCurrency(type, balance).Save());

    /// <summary>For a purchase: more than its <paramref name="price"/>, so that a <see cref="Ledger"/> sees a second charge.</summary>
    public PreparedSave WithMoneyFor(CurrencyType type, float price) => WithCurrency(type, price + Ledger.Spare);

    /// <summary>Raised again if the level has earned more.</summary>
    public PreparedSave WithRoomFor(int pets) => With(() => Prefs.SetInt(PetsArchive.CapacityKey(PetsArchive.PlaceID.House), pets));

    /// <summary>The owned pets, by id, in place of any others, with room in the house for them and the starter.</summary>
    public PreparedSave WithPets(params string[] ids) => WithRoomFor(ids.Append(HousePets.Starter).Distinct().Count()).With(() =>
    {
        Prefs.SetInt(StringConstants.NUM_OPENED_PETS, 0);
        Array.ForEach(ids, Own);
    });

    /// <summary>Caught in the forest, and not yet brought home: the next arrival at home delivers them.</summary>
    public PreparedSave WithCatches(params string[] ids) => With(() => Array.ForEach(ids, CatchRecord.Add));

    /// <summary>The pass's marks up to that score count as claimed, so that no window opens for them.</summary>
    public PreparedSave WithScore(int score) => With(() => SetScore(score));

    /// <summary>With the score of the pass's mark for that reward, less what is <paramref name="missing"/>.</summary>
    public PreparedSave AtMark(string rewardId, int missing = 0) =>
        With(() => SetScore(GameTables.Current.Rewards.rewards[rewardId].score - missing));

    /// <summary>With the score of the pass's first mark of that kind, less what is <paramref name="missing"/>.</summary>
    public PreparedSave AtFirstMark(Reward.RewardType kind, int missing = 0) =>
        With(() => SetScore(GameTables.Current.Pass.Points.First(mark => mark.RewardType == kind).Score - missing));

    /// <summary>Counted from 0.</summary>
    public PreparedSave AtLevel(int level) =>
        With(() => SetScore(GameTables.Current.Pass.levelScore.Take(level + 1).Sum(step => step.value)));

    /// <summary>With the score of the top level, less what is <paramref name="missing"/>.</summary>
    public PreparedSave BelowTheTop(int missing) =>
        With(() => SetScore(GameTables.Current.Pass.levelScore.Sum(step => step.value) - missing));

    /// <summary>Raises the score to that of the last key, if it is lower.</summary>
    public PreparedSave AllRoomsOpen() => With(() => SetScore(Math.Max(
        Prefs.GetInt(StringConstants.PROGRESSION_KEY),
        GameTables.Current.Rewards.databaseKeys.Items.Max(key => key.score))));

    public void Write() => write();

    static void Own(string pet)
    {
        var count = Prefs.GetInt(StringConstants.NUM_OPENED_PETS);
        if (Enumerable.Range(0, count).Any(index => Prefs.GetString(StringConstants.PET_NAME + index) == pet))
            return;
        Prefs.SetString(StringConstants.PET_NAME + count, pet);
        Prefs.SetInt(StringConstants.NUM_OPENED_PETS, count + 1);
    }

    // With what each mark that it claims gave: a ball or a pet. The pass hands over a hat or collar of a claimed mark by itself.
    static void SetScore(int score)
    {
        Prefs.SetInt(StringConstants.PROGRESSION_KEY, score);
        foreach (var mark in GameTables.Current.Pass.Points.Where(mark => mark.Score <= score))
        {
            var claimed = StringConstants.IS_REWARD_CLAIMED + mark.RewardId;
            if (Prefs.GetFlag(claimed))
                continue;
            Prefs.SetFlag(claimed);
            if (mark.RewardType == Reward.RewardType.MonsterBall)
                new SecureCurrency(CurrencyType.Balls, SecureCurrency.Load(CurrencyType.Balls).Value + 1).Save();
            else if (mark.RewardType == Reward.RewardType.Pet)
                Own(mark.RewardId);
        }

        for (var room = 0; room < GameTables.Current.Rewards.databaseKeys.Items.Count(key => key.score <= score); room++)
            Prefs.SetFlag(DoorsManager.AnnouncedKey(room));
    }
}
