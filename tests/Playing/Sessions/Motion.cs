using System.Globalization;
using Wishnook.Engine.Puppets;

namespace Wishnook.Playing;

/// <summary>
/// Where the things that move are, every <see cref="Cadence"/> frames, and what flies ten times as often: a line for each
/// whose rounded pose changed since its last one. Whatever moves is seen, not a list of kinds: everything of the scene and
/// its canvases, and what rides a rig, as held things do in the hands. Bones are left out, for they never rest. The steps are
/// coarse enough that the order of float sums does not show, and fine enough that an easing, a speed or a path that went
/// otherwise does. A loop that comes round to the same poses again and again is told once, with its period, until it leaves
/// them. What moves and comes back between two looks, as a short tween does, is not seen.
/// </summary>
sealed class Motion
{
    public const int Cadence = 30;

    // Metres a second.
    const float FlightSpeed = 1;
    const int FlightCadence = 3;

    /// <summary>Its lines read "motion", the thing's name, this, and its pose.</summary>
    const string Between = ": ";

    // In looks: twelve seconds, for the idle loops of the scenery and the HUD.
    const int LongestPeriod = 24;

    const float Metres = 0.05f, Degrees = 5, Share = 0.05f, Tenth = 0.1f, Pixels = 2;

    readonly Dictionary<Entity, Track> tracks = [];
    readonly HashSet<Entity> seen = [];
    bool settled;

    // Most things stand still: a pose that is bit for bit the last one is not worded again.
    readonly record struct Raw(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Place, float Fill, float Alpha, Vector2 Texture);

    sealed class Track
    {
        public readonly List<string> Poses = [];
        public int Period;
        public Raw Last;
    }

    /// <summary>The scene's first look is taken silently: only what moves after it, or appears later, is written.</summary>
    public void Restart()
    {
        tracks.Clear();
        settled = false;
    }

    public void Observe(Action<string> note)
    {
        if (Time.Frame % Cadence != 0)
        {
            if (Time.Frame % FlightCadence == 0 && settled)
                LookAtFlights(note);
            return;
        }

        seen.Clear();
        foreach (var root in World.Roots)
            Visit(root, underRig: false, parentIsNew: false, note);
        foreach (var gone in tracks.Keys.Where(entity => !seen.Contains(entity)).ToList())
            tracks.Remove(gone);
        settled = true;
    }

    // A throw is over within a look or two, so what flies is looked at more often.
    void LookAtFlights(Action<string> note)
    {
        foreach (var body in World.FindAll<RigidBody>())
        {
            if (!body.IsKinematic && body.Velocity.LengthSquared() > FlightSpeed * FlightSpeed)
                Look(body.Entity, IsUnderRig(body.Entity), quietIfNew: false, note);
        }
    }

    void Visit(Entity entity, bool underRig, bool parentIsNew, Action<string> note)
    {
        if (!entity.IsActive)
            return;
        var isNew = !tracks.ContainsKey(entity);
        if (!underRig || IsCarried(entity))
        {
            seen.Add(entity);
            Look(entity, underRig, quietIfNew: parentIsNew, note);
        }

        underRig |= IsRig(entity);
        foreach (var child in entity.Children)
            Visit(child, underRig, isNew, note);
    }

    void Look(Entity entity, bool inWorld, bool quietIfNew, Action<string> note)
    {
        var raw = RawOf(entity, inWorld);
        if (!tracks.TryGetValue(entity, out var track))
        {
            tracks[entity] = track = new();
            var pose = PoseOf(entity, inWorld);
            // A window's or a cell's insides come with it, where its layout puts them.
            if (settled && !quietIfNew)
                note($"motion {NameOf(entity)}{Between}{pose}");
            track.Poses.Add(pose);
        }
        else
        {
            var pose = raw == track.Last ? track.Poses[^1] : PoseOf(entity, inWorld);
            if (Moved(track, pose) is { } moved)
                note($"motion {NameOf(entity)}{Between}{moved}");
            track.Poses.Add(pose);
        }

        track.Last = raw;
        if (track.Poses.Count > 2 * LongestPeriod)
            track.Poses.RemoveAt(0);
    }

    // An animator on a canvas opens a window or pops a card, and what it moves is what is to be seen.
    static bool IsRig(Entity entity) => (entity.Get<Animator>() is not null && entity.RectIfAny is null) || entity.Get<Puppet>() is not null;

    static bool IsUnderRig(Entity entity) => entity.Parent is { } parent && (IsRig(parent) || IsUnderRig(parent));

    // What to write of this look's pose, if anything: the pose itself, or the loop that it has been going round.
    static string? Moved(Track track, string pose)
    {
        var poses = track.Poses;
        // A loop whose period is not a whole number of looks comes round a little otherwise each time, among the same poses.
        if (track.Period > 0)
        {
            if (poses.Contains(pose))
                return null;
            track.Period = 0;
            return pose;
        }

        if (poses[^1] == pose)
            return null;
        for (var period = 2; period <= LongestPeriod && 2 * period <= poses.Count + 1; period++)
        {
            if (Repeats(poses, pose, period))
            {
                track.Period = period;
                return $"repeats every {period * Cadence / (float)Time.FramesPerSecond:0.#} s";
            }
        }

        return pose;
    }

    // The last two periods, this pose the end of the second, are alike.
    static bool Repeats(List<string> poses, string pose, int period)
    {
        string At(int back) => back == 0 ? pose : poses[^back];
        for (var back = 0; back < period; back++)
        {
            if (At(back) != At(back + period))
                return false;
        }

        return true;
    }

    // What a rig holds moves with its bones, so it is told in the world.
    static bool IsCarried(Entity entity) => entity.Get<RigidBody>() is not null || entity.Get<Item>() is not null;

    // A pet goes by its kind; siblings of one name, as the butterflies of a haunt are, are told apart by their order.
    static string NameOf(Entity entity)
    {
        var siblings = entity.Parent?.Children ?? World.Roots;
        var own = Segment(entity);
        var twins = siblings.Where(sibling => Segment(sibling) == own).ToList();
        var name = twins.Count > 1 ? $"{own}#{twins.IndexOf(entity) + 1}" : own;
        return entity.Parent is null ? name : $"{NameOf(entity.Parent)}/{name}";
    }

    static string Segment(Entity entity) => entity.Get<Pet>() is { initialName: { Length: > 0 } kind } ? kind : entity.Name;

    static Raw RawOf(Entity entity, bool inWorld) => new(
        inWorld ? entity.Position : entity.LocalPosition,
        inWorld ? entity.Rotation : entity.LocalRotation,
        inWorld ? entity.WorldScale : entity.LocalScale,
        entity.RectIfAny?.AnchoredPosition ?? default,
        entity.Get<Image>()?.FillAmount ?? 1,
        entity.Get<Graphic>()?.Alpha ?? 1,
        entity.Get<MeshRenderer>()?.Material.TextureOffset ?? default);

    static string PoseOf(Entity entity, bool inWorld)
    {
        if (entity.RectIfAny is { } rect)
        {
            var text = $"{Round(rect.AnchoredPosition.X, Pixels)} {Round(rect.AnchoredPosition.Y, Pixels)}";
            if (Round(entity.LocalAngles.Z, Degrees) is not "0" and var turn)
                text += $" roll {turn}";
            if (entity.LocalScale != Vector3.One)
                text += $" scale {Round(entity.LocalScale.X, Share)} {Round(entity.LocalScale.Y, Share)}";
            if (entity.Get<Image>() is { FillAmount: < 1 } image)
                text += $" fill {Round(image.FillAmount, Share)}";
            if (entity.Get<Graphic>() is { Alpha: < 1 } graphic)
                text += $" alpha {Round(graphic.Alpha, Share)}";
            return text;
        }

        var (position, rotation, scale) = inWorld
            ? (entity.Position, entity.Rotation, entity.WorldScale)
            : (entity.LocalPosition, entity.LocalRotation, entity.LocalScale);
        var pose = $"at {Round(position.X, Metres)} {Round(position.Y, Metres)} {Round(position.Z, Metres)} {TurnOf(rotation)}";
        if (scale != Vector3.One)
            pose += $" scale {Round(scale.X, Share)} {Round(scale.Y, Share)} {Round(scale.Z, Share)}";
        // A belt or water runs by its texture, not its pose.
        if (entity.Get<MeshRenderer>() is { Material.TextureOffset: var offset } && offset != Vector2.Zero)
            pose += $" texture {Round(offset.X, Share)} {Round(offset.Y, Share)}";
        return pose;
    }

    // A thing that stands upright is told by its heading alone. Anything else by where its front and its top point, for angles
    // tell a thing lying on its side by a pair that noise swaps.
    static string TurnOf(Quaternion rotation)
    {
        var (front, top) = (rotation * Vector3.UnitZ, rotation * Vector3.UnitY);
        if (Round(top.X, Tenth) == "0" && Round(top.Z, Tenth) == "0" && top.Y > 0)
            return $"yaw {Round(MathF.Atan2(front.X, front.Z) * Num.ToDegrees, Degrees)}";
        return $"front {Round(front.X, Tenth)} {Round(front.Y, Tenth)} {Round(front.Z, Tenth)} top {Round(top.X, Tenth)} {Round(top.Y, Tenth)} {Round(top.Z, Tenth)}";
    }

    // In whole steps, so that a value that wobbles within a step stays put; an angle goes round to 0..360.
    static string Round(float value, float step)
    {
        var steps = MathF.Round(value / step);
        if (step == Degrees)
            steps = ((steps % (360 / Degrees)) + 360 / Degrees) % (360 / Degrees);
        return (steps == 0 ? 0 : steps * step).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
