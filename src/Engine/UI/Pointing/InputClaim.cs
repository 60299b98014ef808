namespace Wishnook.Engine.UI;

/// <summary>While it is active, the panel that it is on needs the cursor and the keyboard, and play should leave them alone.</summary>
public sealed class InputClaim : Component
{
    public static InputClaim? Newest => ActiveList<InputClaim>.Items is [.., var newest] ? newest : null;

    protected internal override void OnEnable() => ActiveList<InputClaim>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<InputClaim>.Items.Remove(this);
}
