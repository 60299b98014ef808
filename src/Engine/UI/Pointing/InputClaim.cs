namespace Wishnook.Engine.UI;

/// <summary>While it is active, the panel that it is on needs the cursor and the keyboard, and play should leave them alone.</summary>
public sealed class InputClaim : Component
{
    /// <summary>The newest one on the highest canvas: a window may open behind an ad.</summary>
    public static InputClaim? Topmost => ActiveList<InputClaim>.Items is [.., var topmost] ? topmost : null;

    int Height => Entity.GetInParents<Canvas>()?.SortingOrder ?? 0;

    protected internal override void OnEnable()
    {
        var claims = ActiveList<InputClaim>.Items;
        claims.Insert(claims.FindLastIndex(claim => claim.Height <= Height) + 1, this);
    }

    protected internal override void OnDisable() => ActiveList<InputClaim>.Items.Remove(this);
}
