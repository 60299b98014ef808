namespace Wishnook.Game.Menus;

/// <summary>A widget with texts of its own making, which it writes anew when it appears and when the language changes.</summary>
public abstract class TranslatedWidget : Component
{
    protected abstract void Translate();

    protected override void OnEnable()
    {
        Translations.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Translations.Changed -= Translate;
}
