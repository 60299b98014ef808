/*
 * Mixes the layers of a frame in pose, then writes the result to the entities. The calls go Begin,
 * AddLayer for each timeline from the bottom up, then Apply; until Apply, only drivers act on
 * anything outside. Clips are bound to bones on first use, and pose, layer and sample share the
 * indices of bones. Offsets are relative to rest, so a frame does not build on the one before.
 */
namespace Wishnook.Engine.Animation;

/// <summary>Mixes clips into a pose for the entities under a root. A bone rests as it stood when a clip first named it.</summary>
internal sealed class Poser(Entity root)
{
    readonly List<Bone> bones = [];
    readonly Dictionary<AnimationClip, Binding> bindings = [];
    BoneOffset[] pose = [], layer = [], sample = [];

    public void Begin() => pose.AsSpan().Fill(BoneOffset.None);

    public void AddLayer(Timeline timeline, float weight, bool additive)
    {
        if (weight <= 0 || timeline.Playing.Count == 0)
            return;
        // Binding comes first because a new bone replaces the arrays, which would lose a layer
        // half mixed.
        foreach (var playback in timeline.Playing)
            Bind(playback.Clip);

        layer.AsSpan().Fill(BoneOffset.None);
        foreach (var playback in timeline.Playing)
            FadeIn(playback);
        for (var i = 0; i < bones.Count; i++)
            pose[i].Overlay(layer[i], weight, additive);
        // Drivers are not blended: the newest clip alone runs them, at full effect even while it
        // fades in.
        Drive(timeline.Playing[^1]);
    }

    public void Apply()
    {
        for (var i = 0; i < bones.Count; i++)
            bones[i].Take(pose[i]);
    }

    void FadeIn(Playback playback)
    {
        var weight = playback.Weight;
        // At full weight a clip covers the older ones, so it can overwrite layer; a fading one
        // needs its own buffer to be mixed from.
        var into = weight < 1 ? sample : layer;
        into.AsSpan().Fill(BoneOffset.None);
        var (clip, phase) = (playback.Clip, playback.Phase);
        foreach (var (track, bone) in bindings[clip].Tracks)
            into[bone].Add(track.Channel, track.Value(phase), playback.Strength);
        for (var i = 0; weight < 1 && i < bones.Count; i++)
            layer[i].FadeTo(sample[i], weight);
    }

    void Drive(Playback playback)
    {
        foreach (var (driver, target) in bindings[playback.Clip].Drivers)
        {
            if (target.IsAlive())
                driver.Apply(target, playback.Phase);
        }
    }

    void Bind(AnimationClip clip)
    {
        if (bindings.ContainsKey(clip))
            return;
        // Names with no match are skipped here, and are not looked up again for this clip.
        var binding = bindings[clip] = new([], []);
        foreach (var track in clip.Tracks)
        {
            if (Find(root, track.Bone) is { } entity)
                binding.Tracks.Add((track, IndexOf(entity)));
        }

        foreach (var driver in clip.Drivers)
        {
            if (Find(root, driver.Bone) is { } entity && driver.Find(entity) is { } target)
                binding.Drivers.Add((driver, target));
        }
    }

    // The nearest to the root wins, so that a carried thing's bones are not mistaken for the carrier's.
    static Entity? Find(Entity root, string name)
    {
        if (name.Length == 0)
            return root;
        if (name.Contains('/'))
            return root.FindChild(name);
        var queue = new Queue<Entity>(root.Children);
        while (queue.TryDequeue(out var entity))
        {
            if (entity.Name == name)
                return entity;
            for (var i = 0; i < entity.Children.Count; i++)
                queue.Enqueue(entity.Children[i]);
        }

        // The root comes last, so a descendant of the same name wins.
        return root.Name == name ? root : null;
    }

    int IndexOf(Entity entity)
    {
        if (bones.FindIndex(bone => bone.Entity == entity) is >= 0 and var known)
            return known;
        bones.Add(new(entity));
        // Lower layers of this frame may be in pose already, so its contents are kept; the other
        // two are refilled before use.
        pose = [.. pose, BoneOffset.None];
        (layer, sample) = (new BoneOffset[pose.Length], new BoneOffset[pose.Length]);
        return bones.Count - 1;
    }

    sealed record Binding(List<(Track Track, int Bone)> Tracks, List<(Driver Driver, object Target)> Drivers);

    sealed class Bone(Entity entity)
    {
        readonly Vector3 position = entity.LocalPosition, scale = entity.LocalScale;
        readonly Quaternion rotation = entity.LocalRotation;
        bool moved, turned, scaled;

        public Entity Entity { get; } = entity;

        // A channel that no clip asks for is put back once, and then left to whoever else sets it.
        public void Take(in BoneOffset offset)
        {
            // The single bar evaluates both sides, so moved is updated even when it was true.
            // Shares of 1, 0, 0 in successive frames write the offset, then the rest position,
            // then nothing.
            if (moved | (moved = offset.MoveShare > 0))
                Entity.LocalPosition = position + offset.Move;
            if (turned | (turned = offset.TurnShare > 0))
                Entity.LocalRotation = rotation * offset.Turn;
            if (scaled | (scaled = offset.ScaleShare > 0))
                Entity.LocalScale = scale * offset.Scale;
        }
    }
}
