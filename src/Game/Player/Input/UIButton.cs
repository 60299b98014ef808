namespace Wishnook.Game.Player;

/// <summary>A HUD button that presses a virtual button, by pointer or by its key. Hidden, it does neither.</summary>
[RunOrder(-200)]
public sealed class UIButton : Component, IPressHandler, IHoverHandler
{
    public PlayControls controls = null!;
    public Key key;

    /// <summary>The virtual button; the key's name when empty.</summary>
    public string btnName = "";

    bool downByKey;

    public event Action<bool>? onDownChanged;

    public bool down
    {
        get;
        private set
        {
            if (field != value)
                onDownChanged?.Invoke(field = value);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!controls.IsMuted)
            Press(byKey: false);
    }

    public void OnPointerUp(PointerEvent pointer) => down = false;

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => down = false;

    protected override void Update()
    {
        if (controls.WasPressed(key))
            Press(byKey: true);
        else if (downByKey && !Controls.IsHeld(key))
            down = false;
    }

    protected override void OnDisable() => down = false;

    void Press(bool byKey)
    {
        (down, downByKey) = (true, byKey);
        VirtualButtons.Press(btnName.Length > 0 ? btnName : key.ToString());
    }
}
