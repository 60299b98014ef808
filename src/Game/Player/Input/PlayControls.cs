namespace Wishnook.Game.Player;

/// <summary>
/// Decides whether keyboard and mouse play the game or work the interface. A window, an ad or an <see cref="InputClaim"/>
/// frees the cursor and mutes the play keys, as does typing.
/// </summary>
[RunOrder(-300)]
public sealed class PlayControls : Component
{
    /// <summary>Shown while the player has freed the cursor.</summary>
    public List<Entity> freeCursorOnly = [];

    bool wantsCapture = true;

    public bool IsMuted { get; private set; }

    /// <summary>The mouse was already captured when this frame's input came, so a click that captures it does nothing else.</summary>
    public bool HasMouse { get; private set; }

    public Vector2 Walk => IsMuted ? Vector2.Zero : Bindings.Walk;

    /// <summary>Degrees to the right and upward in this frame.</summary>
    public Vector2 Look => HasMouse ? Controls.MouseMotion * Bindings.DegreesPerPixel : Vector2.Zero;

    static View? TopWindow => UIManager.Existing?.CurrentView;

    static bool Mutes => TextField.Editing is not null || App.Cover is not null || TopWindow is not null || InputClaim.Topmost is not null;

    public bool WasPressed(Key key) => Controls.WasPressed(key) && (key is Key.MouseLeft or Key.MouseRight ? HasMouse : !IsMuted);

    protected override void Update()
    {
        IsMuted = Mutes;
        HasMouse = !IsMuted && Controls.CursorCaptured;
        if (!IsMuted)
            ReadCursorKeys();
        else if (Controls.WasPressed(Bindings.Back))
            CloseButton.Under(InputClaim.Topmost?.Entity ?? TopWindow?.Entity)?.Click();
        Lead();
    }

    // The next frame's pointer comes before any update: a window that closed later in this frame must not leave it the HUD
    // as it was under the window, which would let a quick click through to capture the cursor. The cursor itself follows
    // in the next update, as ever.
    protected override void LateUpdate()
    {
        IsMuted = Mutes;
        ShowFreeCursorOnly();
    }

    protected override void OnDisable() => Controls.CursorCaptured = false;

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && App.Cover is null)
            wantsCapture = false;
    }

    void Lead()
    {
        Controls.CursorCaptured = wantsCapture && !IsMuted;
        ShowFreeCursorOnly();
    }

    void ShowFreeCursorOnly()
    {
        foreach (var entity in freeCursorOnly)
            entity.ActiveSelf = !wantsCapture && !IsMuted;
    }

    void ReadCursorKeys()
    {
        if (Controls.WasPressed(Bindings.ToggleCursor))
            wantsCapture = !wantsCapture;
        else if (Controls.WasPressed(Bindings.Back))
            wantsCapture = false;
        else if (Controls.WasPressed(Key.MouseLeft) && !UiPointer.IsOverUi)
            wantsCapture = true;
    }
}
