/*
 * Exercises several game services by hand. OnStart subscribes to language and currency changes and
 * builds the progression; Test then launches the icons, adds a coin and adds score, logging the
 * values around it. Update maps keys to a sound and menu navigation, and OnDestroy undoes the
 * subscriptions.
 */
using FlyingEffects = Rovan.EffectsSystem.EffectsManager;

namespace Wishnook.Game.Workbench;

/// <summary>For a test scene: flying icons, a throwaway progression, a sound and two menus.</summary>
public sealed class FlyTest : Component
{
    const float FlightSeconds = 1.5f;

    public Image iconStar = null!;
    public UiRect iconProgressScore = null!;
    public Entity relative = null!;
    public Curve collectScoreFlyEase = Ease.Linear;
    public Entity[] middlePoints = [];

    /// <summary>
    /// Built in OnStart, so Test can only run after that.
    /// </summary>
    Progression progression = null!;

    public void Test()
    {
        var path = FlyingEffects.CombinePath(10, relative, iconProgressScore.Entity, middlePoints);
        // The scale tween takes the same duration and delay as the flight, so each copy shrinks to
        // half size while it travels.
        FlyingEffects.Instance.SendToFlyBatch(iconStar.Entity, path, FlightSeconds, 0.5f, 7, unscaled: false,
            (copy, _, delay) => copy.TweenScale(new Vector3(0.5f), FlightSeconds).Eased(collectScoreFlyEase).Delayed(delay));
        Log.Info($"Coins {CurrencyManager.Instance.GetCurrencyValue(CurrencyType.Coin)}");
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Coin, 1));
        progression.AddScore(70);
        Log.Info($"Level {progression.Level}, score {progression.Score}");
    }

    protected override void OnStart()
    {
        MyDebug.Log(Translations.CurrentLanguage);
        Translations.Changed += OnLocalize;
        CurrencyManager.Instance.OnCurrencyValueChange += OnCurrencyChanged;
        progression = new("Level", new ProgressiveLevelScore(100, 50), maxLevel: 10);
    }

    protected override void Update()
    {
        // The key checks are independent, so several keys pressed in one frame all take effect.
        if (Controls.WasPressed(Key.Space))
            SoundManager.Instance.PlaySound(AudioClipID.bath_water);
        if (Controls.WasPressed(Key.Digit1))
            UIManager.Instance.Show<Menu>(id: "Menu1");
        if (Controls.WasPressed(Key.Digit2))
            UIManager.Instance.Show<Menu>(id: "Menu2");
        if (Controls.WasPressed(Key.Digit3))
            UIManager.Instance.GoBack();
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep this destroyed component reachable and go
        // on calling its handler.
        Translations.Changed -= OnLocalize;
        CurrencyManager.Existing?.OnCurrencyValueChange -= OnCurrencyChanged;
    }

    static void OnLocalize() => Log.Info("Localize event");

    static void OnCurrencyChanged(CurrencyType type) => MyDebug.Log($"Changed {type}");
}
