namespace Wishnook.Game.Tutorials;

/// <summary>
/// A pin on the HUD that follows something in the world, and turns into an arrow at the screen's edge when that is out of
/// view. Its tip is its own -X.
/// </summary>
public sealed class WorldToCanvas : Component
{
    const float QUAD_PART_OF_SECOND = 0.25f;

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

    List<Sprite> sprites = [];
    float timer;
    int spriteIndex;

    public bool notVisible { get; private set; }
    public bool isHiding { get; private set; }

    public void Follow(Entity newTarget, Vector3 newShift)
    {
        target = newTarget;
        shift = newShift;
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
        if (target.IsAlive())
            Place(target.Position + shift);
        else if (!isHiding)
            Hide();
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
        Entity.LocalScale = new(Num.Blend(1, 0.7f, Num.Share(3, 8, Vector3.FlatDistance(player.Position, point))));
        var (size, half) = (Screen.Size, Screen.Size / 2);
        var direction = (point - camera.Entity.Position).Normalized;
        var dot = Vector3.Dot(camera.Entity.Forward, direction);
        var offset = camera.WorldToScreen(point).XY - half;
        var reach = Vector2.Abs(offset) / (half - new Vector2(gap));
        var offCentre = MathF.Max(reach.X, reach.Y);
        if (!stickToEdge && (offCentre > 1.2f || dot < 0.01f))
        {
            Entity.LocalPosition = ToParent(2 * size);
            return;
        }

        var rotation = Roll(addRotation);
        if (stickToEdge)
        {
            rotation = Quaternion.Blend(rotation, Roll(MathF.Atan2(-offset.Y, -offset.X) * Num.ToDegrees), Num.Share(0.9f, 1, offCentre));
            if (offCentre >= 1)
                offset *= size / (size - new Vector2(gap / 2)) / offCentre;
        }

        // A target beside or behind the camera is shown at the middle of the nearer side.
        var side = Vector3.Dot(direction, camera.Entity.Right) < 0 ? -1 : 1;
        var inView = Num.Share(0.03f, 0.16f, dot);
        Entity.LocalRotation = Quaternion.Blend(Roll(90 + 90 * side), rotation, inView);
        Entity.LocalPosition = ToParent(half + Vector2.Lerp(new((half.X - gap) * side, 0), offset, inView));
    }

    Vector3 ToParent(Vector2 screenPoint) => new(Entity.Parent!.Rect.ScreenToLocal(screenPoint), 0);
}
