namespace Wishnook.Game.Tutorials;

/// <summary>
/// A pin on the HUD that follows something in the world, and turns into an arrow at the screen's edge when that is out of
/// view. Its tip is its own -X.
/// </summary>
// After whatever moves the camera or the HUD in the frame.
[RunOrder(1000)]
public sealed class WorldToCanvas : Component
{
    const float QUAD_PART_OF_SECOND = 0.25f;

    // Enough for every pin that the tutorials show at once to find its own place along one edge.
    const int StepsApart = 8;

    public Entity? target;
    public Vector3 shift;
    public Image image = null!, back = null!;
    public List<Sprite> defaultSprites = [];
    public float gap = 10, addRotation = 90;
    public Camera camera = null!;
    public Entity player = null!;
    public Animator animator = null!;
    public bool stickToEdge = true;

    /// <summary>Behind a wall it vanishes, instead of dimming.</summary>
    public bool hide = true;

    /// <summary>What can hide the target.</summary>
    public LayerMask layerMask;

    /// <summary>The pin about the point that its tip stands on, before it turns: it lies along +X.</summary>
    public Rect pinArea;

    List<Sprite> sprites = [];
    readonly List<WorldToCanvas> siblings = [];
    Vector3 marked;
    Rect drawn;
    float timer;
    int spriteIndex, drawnFrame = -1;

    public bool notVisible { get; private set; }
    public bool isHiding { get; private set; }

    public void Follow(Entity newTarget, Vector3 newShift)
    {
        target = newTarget;
        shift = newShift;
        marked = newTarget.Position + newShift;
        Entity.ActiveSelf = true;
    }

    /// <summary>None or empty for the default frames.</summary>
    public void SetSprites(List<Sprite>? frames)
    {
        if (frames != sprites)
        {
            sprites = frames is [_, ..] ? frames : defaultSprites;
            spriteIndex = 0;
            timer = 0;
        }
    }

    public void Hide()
    {
        (target, isHiding) = (null, true);
        animator.SetTrigger("Hide");
    }

    /// <summary>The end of the hide animation.</summary>
    public void Hided()
    {
        isHiding = false;
        target = null;
        stickToEdge = true;
        Entity.ActiveSelf = false;
    }

    protected override void OnEnable()
    {
        notVisible = false;
        SetSprites(sprites.Count > 0 ? sprites : null);
    }

    protected override void PhysicsUpdate()
    {
        if (!target.IsAlive())
            return;
        var toTarget = target.Position + shift - camera.Entity.Position;
        notVisible = Casts.Ray(camera.Entity.Position, toTarget.Normalized, toTarget.Length() - 0.1f, layerMask, out _, triggers: false);
    }

    protected override void LateUpdate()
    {
        // Once its target has gone it shrinks where that was, still clear of whatever the HUD shows meanwhile.
        if (target.IsAlive())
            marked = target.Position + shift;
        else if (!isHiding)
            Hide();
        Place(marked);
        ShowFrame();
    }

    static Quaternion Roll(float degrees) => Quaternion.Euler(0, 0, degrees);

    void ShowFrame()
    {
        if ((timer += Time.Delta) > QUAD_PART_OF_SECOND)
            (spriteIndex, timer) = (spriteIndex + 1, 0);
        image.Enabled = sprites.Count > 0;
        image.Sprite = image.Enabled ? sprites[spriteIndex % sprites.Count] : null;
        image.Entity.Rotation = Quaternion.Identity;
        var behindWall = hide ? 0 : 0.5f;
        back.Alpha = image.Alpha = notVisible ? behindWall : 1;
    }

    void Place(Vector3 point)
    {
        var scale = Num.Blend(1, 0.7f, Num.Share(3, 8, Vector3.FlatDistance(player.Position, point)));
        Entity.LocalScale = new(scale);
        var (size, half) = (Screen.Size, Screen.Size / 2);
        var eye = camera.Entity;
        var seen = eye.Rotation.Inverted * (point - eye.Position);
        var dot = seen.Normalized.Z;

        // Behind the camera a projection turns over, so there only the way to turn counts.
        var offset = seen.Z > 0.01f ? camera.WorldToScreen(point).XY - half : seen.XY.Normalized * size.X;
        var reach = Vector2.Abs(offset) / (half - new Vector2(gap));
        var offCentre = MathF.Max(reach.X, reach.Y);
        var behind = offCentre > 1.2f || dot < 0.01f;
        if (!stickToEdge && behind)
        {
            PutAway();
            return;
        }

        var rotation = Roll(addRotation);
        var outward = Roll(MathF.Atan2(-offset.Y, -offset.X) * Num.ToDegrees);
        if (stickToEdge)
        {
            rotation = Quaternion.Blend(rotation, outward, Num.Share(0.9f, 1, offCentre));
            if (offCentre >= 1)
                offset *= size / (size - new Vector2(gap / 2)) / offCentre;
        }

        // A target behind the player is shown at the middle of the nearer side. Behind is judged on the ground, so that
        // looking up or down never sends the arrow to the top or bottom edge.
        var side = Vector3.Dot(point - eye.Position, eye.Right) < 0 ? -1 : 1;
        var inView = Num.Share(0.03f, 0.16f, Ahead(point, dot));
        var at = half + Vector2.Lerp(new((half.X - gap) * side, 0), offset, inView);
        rotation = Quaternion.Blend(Roll(90 + 90 * side), rotation, inView);

        if (ClearOfHud(at, rotation, inView < 1 ? rotation : outward, scale) is not var (clear, turned))
        {
            PutAway();
            return;
        }

        if (stickToEdge && (offCentre >= 1 || inView < 1))
            clear = ApartFromEarlierPins(clear, turned, scale);
        Entity.LocalRotation = turned;
        Entity.LocalPosition = ToParent(clear);
        (drawn, drawnFrame) = (Footprint(clear, turned, scale), Time.Frame);
    }

    // Targets off the same edge would put their pins on one another: a later pin steps along the edge, toward the middle, or
    // the other way where the HUD leaves no room that way before the screen ends, or else in from the edge.
    Vector2 ApartFromEarlierPins(Vector2 at, Quaternion rotation, float scale)
    {
        var half = Screen.Size / 2;
        var fromMiddle = Vector2.Abs(at - half) / half;
        var (along, across) = fromMiddle.X >= fromMiddle.Y ? (Vector2.UnitY, Vector2.UnitX) : (Vector2.UnitX, Vector2.UnitY);
        var inward = Vector2.Dot(half - at, along) < 0 ? -along : along;
        var inFromTheEdge = Vector2.Dot(half - at, across) < 0 ? -across : across;
        siblings.Clear();
        foreach (var child in Entity.Parent!.Children)
        {
            if (child != Entity && child.Get<WorldToCanvas>() is { drawnFrame: var frame } pin && frame == Time.Frame)
                siblings.Add(pin);
        }

        foreach (var way in (Vector2[])[inward, -inward, inFromTheEdge])
        {
            if (StepApart(at, way, rotation, scale) is { } apart)
                return apart;
        }

        // Nowhere clear: better on another pin than on the HUD.
        return at;
    }

    // Stepping can meet the HUD too, which it steps past as it does a pin; none once it leaves the screen.
    Vector2? StepApart(Vector2 start, Vector2 way, Quaternion rotation, float scale)
    {
        var (at, axis) = (start, Vector2.Abs(way));
        for (var step = 0; step < StepsApart; step++)
        {
            var footprint = Footprint(at, rotation, scale);
            if (at != start && (Vector2.Dot(footprint.Min, axis) < 0 || Vector2.Dot(footprint.Max, axis) > Vector2.Dot(Screen.Size, axis)))
                return null;
            var under = siblings.Find(pin => pin.drawn.Intersection(footprint) is { Width: > 0, Height: > 0 })?.drawn
                ?? (at == start ? null : HudLayout.Under(footprint)?.ScreenArea);
            if (under is not { } blocking)
                return at;
            var past = Vector2.Dot(blocking.Center, way) + Vector2.Dot((footprint.Size + blocking.Size) / 2, axis) + gap;
            at += way * (past - Vector2.Dot(footprint.Center, way));
        }

        return null;
    }

    // On the HUD it would hide a control or be hidden: it moves toward the middle and points the way, or goes while the HUD
    // is in the way even there.
    (Vector2 At, Quaternion Rotation)? ClearOfHud(Vector2 at, Quaternion rotation, Quaternion pointing, float scale)
    {
        if (HudLayout.Under(Footprint(at, rotation, scale)) is null)
            return (at, rotation);
        if (!stickToEdge || HudLayout.Clearance(Footprint(at, pointing, scale), Screen.Size / 2) is not { } clearance)
            return null;
        return (at + clearance, pointing);
    }

    // Where the pin can be drawn on the screen, with its bobbing and its pop, when it stands at that point.
    Rect Footprint(Vector2 at, Quaternion rotation, float scale) =>
        pinArea.Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(new(at, 0)));

    // How far ahead the target is on the ground; straight above or below, how far ahead it is at all.
    float Ahead(Vector3 point, float dot)
    {
        var (forward, toward) = (camera.Entity.Forward.Flat.Normalized, (point - camera.Entity.Position).Flat);
        return toward.Length() < 0.3f || forward == Vector3.Zero ? dot : Vector3.Dot(forward, toward.Normalized);
    }

    void PutAway() => (Entity.LocalPosition, drawnFrame) = (ToParent(2 * Screen.Size), -1);

    Vector3 ToParent(Vector2 screenPoint) => new(Entity.Parent!.Rect.ScreenToLocal(screenPoint), 0);
}
