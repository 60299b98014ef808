/*
 * Writes the translation of Term into the label on enabling, on a change of term while active and
 * whenever Translations.Changed fires; an empty term leaves the label's text as it is.
 */
namespace Wishnook.Engine.UI;

/// <summary>Keeps its entity's label on a term, in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                Translate();
        }
    } = "";

    protected internal override void OnEnable()
    {
        Translations.Changed += Translate;
        Translate();
    }

    protected internal override void OnDisable() => Translations.Changed -= Translate;

    void Translate()
    {
        if (Term.Length > 0)
            Require<Label>().Text = Translations.Get(Term);
    }
}
