/*
 * Lines up the particle effects declared in Fx and pictures them together, without a game session.
 */
using Wishnook.Content.Effects;

namespace Wishnook.Playtest.Shots;

/// <summary>The stock of particle effects, the running ones above the bursts.</summary>
sealed class EffectShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var stage = new Entity("Stage");
        stage.Add(new Atmosphere { Zenith = Palette.DarkWood, Horizon = Palette.Wood });
        // Reflection picks up a new public field of Fx by itself, but each must be static and hold
        // a ParticleEffect.
        var effects = typeof(Fx).GetFields().Select(field => (ParticleEffect)field.GetValue(null)!).ToLookup(effect => effect.Rate > 0);
        AddRow(effects[true], height: 1.3f);
        // The running effects get a head start of 2 seconds, and bursts are caught 0.3 seconds in.
        host.StepSeconds(2);
        AddRow(effects[false], height: 0);
        host.StepSeconds(0.3f);
        studio.Capture("all", from: new(0, 1, -3.2f), at: new(0, 1, 0));

        void AddRow(IEnumerable<ParticleEffect> row, float height)
        {
            // Centres the row on x = 0: three effects stand at -1.2, 0 and 1.2.
            foreach (var (index, effect) in row.Index())
                effect.AddUnder(stage, new((index - (row.Count() - 1) / 2f) * 1.2f, height, 0));
        }
    }
}
