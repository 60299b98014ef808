using Wishnook.Engine.UI;

namespace Wishnook.Engine.Puppets;

/// <summary>Shows a <see cref="PuppetRig"/> on a canvas and plays its clips. Higher tracks are blended over lower ones.</summary>
public sealed class Puppet : Component
{
    [Transient] readonly SortedList<int, PuppetTrack> tracks = [];
    [Transient] readonly List<PuppetTrack> advancing = [];
    readonly List<(PuppetBone Bone, Entity Entity)> bones = [];
    readonly Dictionary<string, Image> slots = [];

    public PuppetRig? Rig { get; init; }
    public PuppetSkin? Skin { get; set; }
    public float TimeScale { get; set; } = 1;

    public PuppetTrack? TrackAt(int index) => tracks.GetValueOrDefault(index);

    /// <summary>Takes the track from whatever was on it. Null when there is no rig to play on.</summary>
    public PuppetTrack? Play(int track, PuppetClip clip, bool loop) => Rig is null ? null : tracks[track] = new(track, clip, loop);

    public PuppetTrack? Play(int track, string clip, bool loop) => Rig is null ? null : Play(track, Rig.Clip(clip), loop);

    public void Clear(int track, float fadeSeconds = 0)
    {
        TrackAt(track)?.FadeOut(fadeSeconds);
        if (fadeSeconds <= 0)
            tracks.Remove(track);
    }

    public bool HasSlot(string slot) => slots.ContainsKey(slot);

    public Sprite? FindPicture(string slot, string? attachment) => attachment is null
        ? null
        : Skin?.Pictures.GetValueOrDefault((slot, attachment))
            ?? Rig?.Skins.FirstOrDefault()?.Pictures.GetValueOrDefault((slot, attachment));

    /// <summary>Null, or a name that no skin has, empties the slot.</summary>
    public void Show(string slot, string? attachment)
    {
        var image = slots[slot];
        image.Sprite = FindPicture(slot, attachment);
        image.Enabled = image.Sprite is not null;
        image.SetNativeSize();
    }

    /// <summary>Each slot shows its picture at rest, from the skin now worn.</summary>
    public void ResetSlots() => Rig?.Slots.ForEach(slot => Show(slot.Name, slot.Attachment));

    protected internal override void OnCreate()
    {
        // A copy of a live puppet has its parts already.
        if (Rig is null || bones.Count > 0)
            return;
        foreach (var bone in Rig.Bones)
            bones.Add((bone, EntityOf(bone.Parent).AddChild(bone.Name, new(bone.Position, 0))));
        foreach (var slot in Rig.Slots)
            slots[slot.Name] = EntityOf(slot.Bone).AddChild(slot.Name).Add(new Image { TakesPointer = false });
        ResetSlots();
    }

    protected internal override void Update()
    {
        // Over a copy, since a clip's end often starts the next.
        advancing.Clear();
        advancing.AddRange(tracks.Values);
        foreach (var track in advancing)
        {
            if (TrackAt(track.Index) == track)
                track.Advance(Time.Delta * TimeScale);
            if (track.IsGone && TrackAt(track.Index) == track)
                tracks.Remove(track.Index);
        }

        foreach (var (bone, entity) in bones)
            Pose(bone, entity);
    }

    Entity EntityOf(string? bone) => bone is null ? Entity : bones.First(known => known.Bone.Name == bone).Entity;

    void Pose(PuppetBone bone, Entity entity)
    {
        var offset = Vector3.Zero;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks.GetValueAtIndex(i);
            if (track.Clip.Motions.TryGetValue(bone.Name, out var motion))
                offset = Vector3.Blend(offset, motion(track.Phase), track.Weight);
        }

        entity.LocalPosition = new(bone.Position + offset.XY, 0);
        entity.LocalAngles = new(0, 0, offset.Z);
    }
}
