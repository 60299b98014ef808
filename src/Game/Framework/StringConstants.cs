/*
 * Collects the literal keys, terms and names that must match data kept elsewhere. A constant can
 * be renamed freely, but a changed value no longer finds what was stored under the old one. Some
 * names differ from their values, as PET_NAME holds "OpenedCatName", so search a save by the
 * value. Constants are compiled into the assemblies that use them, so those need a rebuild after a
 * change.
 */
namespace Wishnook.Game.Framework;

/// <summary>Shared texts. Saves, translations and animators depend on the exact values.</summary>
public static class StringConstants
{
    // Keys of the store.
    public const string NUM_OPENED_PETS = "NumOpenedCats";
    public const string NUMBER_OF_ACTIVE_DELIVERIES = "ActiveDeliveriesNum";
    public const string CM_LASTTIMESAVE = "CM_LastTimeSave";
    public const string SocialMedia = "SocialMediaNotify";
    public const string KEY_CLAIMED_DAYS_COUNT = "claimedDaysCount";
    public const string NOADS_COUNT_SAVEKEY = "NoAdsWatchAdCount";
    public const string REALTIME_TIMER_KEY = "NoAdsAdRewardSystem_NoAdsAdTimer";
    /// <summary>
    /// A whole key, unlike KEY_FIRST_SHOW, which follows an id.
    /// </summary>
    public const string KEY_FIRST_SHOW2 = "wardrobe:opened_first_time";
    public const string KEY_GUITAR_ACTIVE = "GuitarActive";
    public const string LANGUAGE_KEY = "language_key";
    public const string FIRST_TUTORIAL_KEY = "ControlsTutorDone";
    public const string AQUARIUM_STATUS = "aquarium_status";
    public const string PROGRESSION_KEY = "NextPetProgress";
    public const string KEY_DUMMY_ACTIVE = "DummyActive";

    // Keys that take an index or an id straight after them.
    public const string PET_NAME = "OpenedCatName";
    /// <summary>
    /// Has the form that StoredList.Count builds from a slot key: slot 0 is at "DeliveryRewardId0".
    /// </summary>
    public const string DELIVERY_REWARD_ID = "DeliveryRewardId";
    public const string DELIVERY_TIME = "DeliveryTime";
    public const string INIT_TIME_SEC = "InitialTimeSec";
    public const string SILENT_STATE = "DeliverySilent";
    public const string PET_AFFECTION = "PetAffection";
    public const string IS_REWARD_CLAIMED = "IsRewardClaimed";
    /// <summary>
    /// The last underscore belongs to the value, so index 3 gives "fish_open_3".
    /// </summary>
    public const string FISH_OPEN = "fish_open_";
    public const string PET_PLACE_SAVELOAD_KEY = "PetPlace";

    // Keys that follow an id.
    public const string PET_NEW_VISIBLE_KEY = "_wardrobe_visible";
    /// <summary>
    /// The id comes first: "hat" gives "hat_status".
    /// </summary>
    public const string STATUS_KEY = "_status";
    public const string ITEM_SEEN_KEY = "_saw";
    public const string KEY_FIRST_SHOW = "show_first_time";
    /// <summary>
    /// Has no separator, so "hat" gives "hatisVisible".
    /// </summary>
    public const string PET_VISIBLE_KEY = "isVisible";

    // Terms.
    public const string symbolLimitCautionKey = "UI/change_nameWarning_length";
    public const string sameNameCautionKey = "UI/change_nameWarning_nochanges";
    public const string emptyNameCautionKey = "UI/change_nameWarning_empty";
    public const string oneCharNameCautionKey = "UI/change_nameWarning_letters";
    /// <summary>
    /// Names a term, not the text on screen; the unit itself comes from the translation.
    /// </summary>
    public const string prefixHKey = "UI/hours_short";
    public const string prefixMKey = "UI/minutes_short";
    public const string prefixSKey = "UI/seconds_short";

    // Animation names.
    public const string ANIMATION_OPEN = "Open";
    public const string IDLE_ANIMATION = "Idle";
    public const string PLAY_ANIMATION = "Play";

    // Ids, placeholders and pieces of keys.
    public const int nameSymbolCount = 11;
    public const string SYMBOL_VALUE = "%%";
    public const string GAME_STATE_GAME = "Game";
    public const string NO_ADS_REASON_AD_REWARD = "noads_reason_ad_reward";
    public const string AB_TEST_KEY = "noads_ad_reward_count";
    public const string KEY_CLAIM = "claimed";
    public const string SUBSCRIBE_PET_ID = "subscribe_pet1";
    public const string KEY_KNOWN_ORDER = "KEY_KNOWN_ORDER";
    public const string GameStateName = "Game";

    // Reserved.
    public const string PET_GIVENNAME = "name_pet";
    /// <summary>
    /// Begins with SYMBOL_VALUE, so in a text that holds both, this one must be replaced first, or
    /// a stray H is left behind.
    /// </summary>
    public const string SYMBOL_HEART_VALUE = "%%H";
    /// <summary>
    /// Formats a whole number without padding: 7 gives "7". The D format throws a FormatException
    /// for a float.
    /// </summary>
    public const string strFormat = "{00:D0}";
    public const string strSpace = " ";
    public const string ANIMATION_STAY = "Stay";
    /// <summary>
    /// The space is part of the value.
    /// </summary>
    public const string KEY_CHARGES = "charges left";
    public const string KEY_CLAIMED_TIME = "claimedTime";
    public const string KEY_FIRST_LAUNCH = "firstLaunch";
    public const string TimerStartTimeKey = "TimerStartTime";
    public const string TimerAdWatchedTimeKey = "TimerAdWatchedTime";
    public const string ACTIVITY_ACTIVE = "ActivityActive";
    /// <summary>
    /// Equal to ACTIVITY_ACTIVE, so both names reach the same entry.
    /// </summary>
    public const string ActivityActive = "ActivityActive";
}
