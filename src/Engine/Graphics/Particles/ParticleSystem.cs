using System.Runtime.InteropServices;

namespace Wishnook.Engine.Graphics;

/// <summary>Plays a <see cref="ParticleEffect"/> at its entity. Playing and stopping reach the systems on its children too.</summary>
[RunOrder(1000)]
public sealed class ParticleSystem : Component
{
    [Transient] readonly List<Particle> particles = [];
    [Transient] RandomStream? random;
    [Transient] Vector3 lastPosition;
    [Transient] float elapsed, owed;
    [Transient] bool emitting;

    public ParticleEffect Effect { get; set; } = null!;
    public bool PlayOnEnable { get; set; } = true;
    public bool UnscaledTime { get; set; }

    /// <summary>When set, particles are born on this mesh, as it is posed, and leave along its normals.</summary>
    public MeshRenderer? Surface { get; set; }

    /// <summary>
    /// When set, particles are thrown so as to come down on it under the effect's gravity, wherever the emitter is: the effect's
    /// speeds are then shares of the throw's, and its spread turns the throw.
    /// </summary>
    public Entity? Toward { get; set; }

    /// <summary>Emitting, or some particles are still alive.</summary>
    public bool IsPlaying => emitting || particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // A stream named by its place in the scene, so that neither a rule's draw nor a system made before it moves its particles.
    RandomStream Random => random ??= Rng.For($"particles/{Entity.Path}");

    float Chance => Random.Value();

    /// <summary>Starts from the beginning. An inactive system does nothing.</summary>
    public void Play() => ForTree(Entity, static system => system.Begin());

    /// <summary>Ends the births; the living particles run their course.</summary>
    public void Stop() => ForTree(Entity, static system => system.emitting = false);

    protected internal override void OnEnable()
    {
        ActiveList<ParticleSystem>.Items.Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected internal override void OnDisable()
    {
        ActiveList<ParticleSystem>.Items.Remove(this);
        emitting = false;
        particles.Clear();
    }

    protected internal override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        var delta = Time.DeltaOf(UnscaledTime);
        Move(delta, Effect.Attached ? Entity.Position - lastPosition : Vector3.Zero);
        lastPosition = Entity.Position;
        if (!emitting)
            return;
        for (owed += Effect.Rate * delta; owed >= 1; owed--)
            particles.Add(Born(headStart: Chance * delta));
        elapsed += delta;
        emitting = Effect.Rate > 0 && elapsed < Effect.Duration;
    }

    static void ForTree(Entity entity, Action<ParticleSystem> action)
    {
        if (entity.Get<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < entity.Children.Count; i++)
            ForTree(entity.Children[i], action);
    }

    // The burst waits for the late update, so that the emitter may still be placed in this frame.
    void Begin() => (emitting, elapsed, owed) = (IsActive, 0, Effect.Burst);

    void Move(float delta, Vector3 carried)
    {
        var kept = MathF.Exp(-Effect.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            // At the mean of the speeds at both ends, so that a throw keeps to the same path at any frame rate.
            var was = particle.Velocity;
            particle.Velocity = particle.Velocity * kept + Vector3.Down * (Effect.Gravity * delta);
            particle.Position += (was + particle.Velocity) * (delta / 2) + carried;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Seconds);
    }

    Particle Born(float headStart)
    {
        var (place, facing) = Surface.IfAlive() is { Mesh.Positions.Length: > 0 } surface
            ? OnSurface(surface)
            : (Entity.ToWorld(Heading(180) * MathF.Cbrt(Chance) * Effect.Area), Entity.Rotation);
        var scale = MathF.Abs(Entity.WorldScale.Y);
        var velocity = Toward.IfAlive() is { } toward && Effect.Gravity > 0
            ? Thrown(toward.Position - place)
            : facing * Heading(Effect.Spread) * Within(Effect.Speed) * scale;
        // Born within the frame, it has fallen for the rest of it too.
        var fallen = Vector3.Down * (Effect.Gravity * headStart);
        return new()
        {
            Position = place + (velocity + fallen / 2) * headStart,
            Velocity = velocity + fallen,
            Seconds = Within(Effect.Seconds),
            FirstSize = Within(Effect.Size) * scale,
            Spin = Within((-Effect.Spin, Effect.Spin)),
            FirstColor = Random.Pick(Effect.Colors),
        };
    }

    // The slowest throw that comes down on the point, since an error of aim moves that one least. Its slope is the point's
    // distance plus its height, over its distance along the floor: what lies right below just drops.
    Vector3 Thrown(Vector3 offset)
    {
        var rise = offset.Y + offset.Length();
        if (rise < 1e-5f)
            return Vector3.Zero;
        var speed = MathF.Sqrt(Effect.Gravity * rise) * Within(Effect.Speed);
        return Quaternion.Between(Vector3.Up, offset.Flat + Vector3.Up * rise) * Heading(Effect.Spread) * speed;
    }

    (Vector3, Quaternion) OnSurface(MeshRenderer surface)
    {
        var mesh = surface.Mesh!;
        var vertex = (int)(Chance * (mesh.Positions.Length - 1));
        var toWorld = mesh is { Skin: { } skin, BindPoses: { } bindPoses } && skin[vertex].Bone0 is var bone && bone < surface.Bones.Length
            ? bindPoses[bone] * surface.Bones[bone].WorldMatrix
            : surface.Entity.WorldMatrix;
        var normal = Vector3.TransformNormal(mesh.Normals[vertex], toWorld).Normalized;
        return (Vector3.Transform(mesh.Positions[vertex], toWorld) + normal * Effect.Size.Min / 2, Quaternion.Between(Vector3.Up, normal));
    }

    Vector3 Heading(float spread)
    {
        var height = Num.Blend(1, MathF.Cos(spread * Num.ToRadians), Chance);
        var (sin, cos) = MathF.SinCos(Chance * MathF.Tau);
        return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    float Within((float Min, float Max) range) => Num.Blend(range.Min, range.Max, Chance);
}
