/*
 * Builds the page that adds score, shortens deliveries, ends the ad-free reward and adds wishes.
 * The input and the dropdowns only store a number or an index in the fields, and the buttons read
 * those fields when pressed. Managers are looked up through Existing at that moment, so a command
 * pressed in a scene without them does nothing. Most commands are wrapped in ThenClose, which
 * shuts the panel afterwards.
 */
using Tessary.DevPanel;
using Wishnook.Game.Ads;

namespace Tallowfen.DevMenu;

/// <summary>Shortcuts through score, deliveries and wishes. The page outlives every scene, so it keeps none of their managers.</summary>
public sealed class DevMenuBehaviourGameProgress : CustomDevMenuBehaviour
{
    const float DeliverySecondsLeft = 2;

    /// <summary>
    /// All start at 0, so until something is picked the buttons act on the first cat and the first
    /// wish, and the score step adds nothing.
    /// </summary>
    int progressionStepCount, catIndex, wishIndex;

    /// <summary>
    /// Null without a manager or when the stored index lies beyond the current scene's list, which
    /// can happen because the index outlives the scene.
    /// </summary>
    Wish? ChosenWish => WishesManager.Existing?.wishes.ElementAtOrDefault(wishIndex);

    public override void SetWidgets()
    {
        DevMenu.BeginGroup("GameProgression");
        AddScoreWidgets();
        AddResetWidgets();
        AddWishWidgets();
        CommonBehaviour.AddUtils(DevMenu);
        DevMenu.EndGroup();
    }

    /// <summary>
    /// The order must stay that of Pets, because the position picked here becomes catIndex.
    /// </summary>
    static string[] CatNamesDropdown() => [.. PetsManager.Existing?.Pets.Select(pet => pet.petName) ?? []];

    static string[] WishesNamesDropdown() => [.. WishesManager.Existing?.wishes.Select(wish => wish.interfaceName) ?? []];

    static void OnDropTimeButtonClick(bool all)
    {
        if (DeliveryManager.Existing is not { } manager)
            return;
        // Of deliveries that are equally near, the last one counts.
        var nearestLast = manager.Deliveries.OrderByDescending(each => each.timeLeftSeconds).ToList();
        // Sorted by the longest wait first, so the nearest is at the end. The sort is stable: with
        // waits of 50, 30 and 30 the second 30 is taken, and it is accelerated by 28 to leave 2.
        foreach (var delivery in all ? nearestLast : nearestLast.TakeLast(1))
            manager.DoAccelerate(delivery, delivery.timeLeftSeconds - DeliverySecondsLeft);
    }

    void AddScoreWidgets()
    {
        SeparatorWidget.Create(DevMenu, "Очки прогрессии");
        var step = InputWidget.Create(DevMenu, "Шаг прогрессии", "Введи числовое значение", null, OnChangeProgressionScoreValue);
        step?.LabelColor = DevMenuSettings.Instance.AccentColor;
        ButtonWidget.Create(DevMenu, null, "Добавить очков прогресса", ThenClose(OnAddProgressionScore));
    }

    void AddResetWidgets()
    {
        AddReset("Сброс времени ожидания ближ. доставки", "Сбросить время", ThenClose(() => OnDropTimeButtonClick(all: false)));
        AddReset("Сброс времени ожидания всех доставок. доставки", "Сбросить время", ThenClose(() => OnDropTimeButtonClick(all: true)));
        AddReset("Сброс NoAds за просмотр рекламы", "Сбросить No Ad Reward", EndNoAdsReward);

        void AddReset(string title, string caption, Action reset)
        {
            SeparatorWidget.Create(DevMenu, title);
            ButtonWidget.Create(DevMenu, caption, caption, reset);
        }
    }

    void AddWishWidgets()
    {
        SeparatorWidget.Create(DevMenu, "Добавление желаний");
        // Both groups write the same wishIndex, so the latest pick in either one decides the wish
        // for both buttons.
        GroupWidget.Create(DevMenu, "Старый способ", isCollapsed: true, null,
            AddChoice("Индекс кота", CatNamesDropdown, index => catIndex = index),
            AddChoice("Желание", WishesNamesDropdown, index => wishIndex = index),
            ButtonWidget.Create(DevMenu, null, "Добавить желание", ThenClose(OnAddWish)));
        GroupWidget.Create(DevMenu, "Новый способ", isCollapsed: false, null,
            AddChoice("Желание", WishesNamesDropdown, index => wishIndex = index),
            ButtonWidget.Create(DevMenu, null, "Добавить желание", AddWishToPool));
    }

    /// <summary>
    /// Reads the options once now and again at each opening, since the pets and wishes change with
    /// the scene.
    /// </summary>
    DropdownWidget? AddChoice(string label, Func<string[]> options, Action<int> choose)
    {
        var dropdown = DropdownWidget.Create(DevMenu, label, choose, null, options());
        dropdown?.OnOpened += () => dropdown.SetOptions(options());
        return dropdown;
    }

    /// <summary>
    /// The combined delegate runs the command first and then closes the panel, even if the command
    /// found nothing to do.
    /// </summary>
    Action ThenClose(Action command) => command + CloseDevMenu;

    void OnChangeProgressionScoreValue(string text)
    {
        // Text that is not a whole number, such as "1.5" or an empty field, leaves the previous
        // step in force.
        if (int.TryParse(text, out var step))
            progressionStepCount = step;
    }

    void OnAddProgressionScore() => GameController.Existing?.Progression.AddScore(progressionStepCount);

    /// <summary>
    /// Closes the panel itself, and only when there was a reward to end, which is why its button
    /// does not go through ThenClose.
    /// </summary>
    void EndNoAdsReward()
    {
        if (!AdsService.Instance.HasNoAdsReason(NoAdsAdRewardSystem.NoAdsReason) || NoAdsAdRewardSystem.Existing is not { } reward)
            return;
        reward.RemoveTimerNoAds();
        CloseDevMenu();
    }

    void OnAddWish()
    {
        if (WishesManager.Existing is not { } scheduler || PetsManager.Existing?.Pets.ElementAtOrDefault(catIndex) is not { } pet)
            return;
        // The chosen pet may stand beyond the scheduler's own character list; then the wish is not
        // scheduled and the log says why.
        if (catIndex >= scheduler.CharactersList.Count)
            MyDebug.Log($"You set {pet.petName},but cats only {scheduler.CharactersList.Count}.");
        else if (ChosenWish is { } wish)
            scheduler.ScheduleWishOnFirst(wish, pet);
    }

    /// <summary>
    /// The panel stays open, so several wishes can be added in a row.
    /// </summary>
    void AddWishToPool()
    {
        if (ChosenWish is { } wish)
            WishesManager.Instance.AddWishToPool(wish, first: true);
    }
}
