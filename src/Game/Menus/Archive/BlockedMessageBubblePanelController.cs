/*
 * Looks up the text for a message key, then places the bubble and plays its appearing animation
 * with a sound. SetMessageKey has to come before ShowBubble, which leaves the text alone.
 */
namespace Wishnook.Game.Menus;

/// <summary>Says why a move was refused, and fades by itself.</summary>
public sealed class BlockedMessageBubblePanelController : TranslatedWidget
{
    public Animator _animator = null!;
    public string _animationAppearKey = "";
    public Label _messageText = null!;

    readonly UiSoundWindowComponent _uiSoundWindowComponent = new();
    /// <summary>
    /// The label stays blank until this is set.
    /// </summary>
    string? _messageKey;

    public void SetMessageKey(string messageKey)
    {
        _messageKey = messageKey;
        Translate();
    }

    public void ShowBubble(Vector3 position)
    {
        Entity.Position = position;
        _animator.Play(_animationAppearKey);
        _uiSoundWindowComponent.WindowTooltipOpenPlay();
    }

    protected override void Translate() => _messageText.Text = _messageKey is null ? "" : Translations.Get(_messageKey);
}
