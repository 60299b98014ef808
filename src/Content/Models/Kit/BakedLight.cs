namespace Wishnook.Content.Models.Kit;

/// <summary>Works out how much light reaches a point from a function that gives the distance to the nearest surface.</summary>
public static class BakedLight
{
    const int OcclusionSamples = 4;
    const int ShadowSteps = 24;

    /// <summary>How fast a shadow's edge widens with the distance from what casts it.</summary>
    const float ShadowSoftness = 0.22f;

    /// <summary>The cosine past which no sunlight wraps round a shape, so that there is no shadow to look for.</summary>
    const float FacingAway = -0.45f;

    static readonly Vector3 ToSun = new Atmosphere().ToSun;

    /// <summary>The share of the ambient light left by surfaces within <paramref name="reach"/>.</summary>
    public static float Occlusion(Vector3 point, Vector3 normal, Func<Vector3, float> distance, float reach)
    {
        var hidden = 0f;
        for (var i = 1; i <= OcclusionSamples; i++)
        {
            var along = reach * i / OcclusionSamples;
            hidden += Num.Clamp01(1 - distance(point + normal * along) / along);
        }

        return 1 - hidden / OcclusionSamples;
    }

    /// <summary>The share of the sun left by surfaces within <paramref name="reach"/>, with a soft edge.</summary>
    /// <param name="range">What <paramref name="distance"/> gives when nothing is near.</param>
    public static float Sunlight(Vector3 point, Vector3 normal, Func<Vector3, float> distance, float range, float reach)
    {
        if (Vector3.Dot(normal, ToSun) < FacingAway)
            return 0;

        // Starting a little off the surface keeps it from shading itself.
        var start = point + normal * 0.025f;
        var light = 1f;
        var along = 0.04f;
        for (var step = 0; step < ShadowSteps && along < reach && light > 0; step++)
        {
            var clearance = distance(start + ToSun * along);
            light = Math.Min(light, 0.5f + 0.5f * clearance / Math.Min(along * ShadowSoftness, range));
            along += Math.Max(clearance, 0.04f + along * 0.12f);
        }

        return Num.SmoothStep(0, 1, light);
    }
}
