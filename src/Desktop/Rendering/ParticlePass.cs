/*
 * Visible particle systems are collected, sorted by distance from the eye and drawn one at a time
 * through rlgl's immediate-mode batch. Every particle becomes a quad built on the CPU in world
 * space, so the model-view matrix stays identity. Sorting is between systems only; particles
 * within one blend in their stored order.
 */
namespace Wishnook.Desktop.Rendering;

/// <summary>Draws each particle system as one batch of pictures that face the camera.</summary>
sealed class ParticlePass(Gpu gpu)
{
    readonly List<(ParticleSystem System, float Distance)> seen = [];

    public void Draw(in View view)
    {
        seen.Clear();
        foreach (var system in ActiveList<ParticleSystem>.Items)
        {
            if (view.Camera.Sees.Has(system.Entity.Layer) && !system.Particles.IsEmpty && view.Sees(BoundsOf(system)))
                seen.Add((system, Vector3.Distance(view.Eye, system.Entity.Position)));
        }

        // Farthest first, since blending needs what lies behind to be drawn already: distances 3
        // and 10 are drawn as 10, then 3.
        seen.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.EnableDepthTest();
        Gpu.SetTranslucent(true);
        Gpu.SetCulling(twoSided: true);
        foreach (var (system, _) in seen)
            Draw(system, view);
    }

    static Bounds BoundsOf(ParticleSystem system)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var particle in system.Particles)
            bounds = bounds.Including(Bounds.Around(particle.Position, new(particle.SizeIn(system.Effect))));
        return bounds;
    }

    static void AddQuad(in Particle particle, ParticleEffect effect, in View view)
    {
        var size = particle.SizeIn(effect);
        var streak = (view.Rotation.Inverted * particle.Velocity).XY * effect.Streak;
        var (sin, cos) = MathF.SinCos(particle.Angle * Num.ToRadians);
        // A streak overrides the particle's own angle; without one, angle 0 gives (0, 1), upright
        // on screen.
        var along = streak.Normalized == Vector2.Zero ? new(sin, cos) : streak.Normalized;
        // Only the length grows with the streak: size 2 and streak 4 give a quad 6 long and 2
        // wide.
        var up = view.Rotation * new Vector3(along * (size + streak.Length()) / 2, 0);
        var right = view.Rotation * new Vector3(along.Y, -along.X, 0) * (size / 2);
        var color = Rgba.Premultiplied(particle.Color);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        AddCorner(particle.Position - right + up, 0, 0);
        AddCorner(particle.Position - right - up, 0, 1);
        AddCorner(particle.Position + right - up, 1, 1);
        AddCorner(particle.Position + right + up, 1, 0);
    }

    static void AddCorner(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    void Draw(ParticleSystem system, in View view)
    {
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.ToClip(system.Entity)));
        Rlgl.SetTexture(gpu.Textures[system.Effect.Picture].Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var particle in system.Particles)
            AddQuad(particle, system.Effect, view);
        Rlgl.End();
        // Flushes now, because rlgl applies the matrices when it draws the batch, and the next
        // system sets its own.
        Rlgl.DrawRenderBatchActive();
        gpu.Count(system.Particles.Length * 2);
    }
}
