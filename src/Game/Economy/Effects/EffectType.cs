/*
 * Lists the kinds of effect, numbered 0 to 5 in order, then 101 and 200 by hand.
 */
namespace Rovan.EffectsSystem;

public enum EffectType
{
    None,
    CombineCrash,
    WaterDrop,
    TalcCloud,
    BathSplash,
    Cloud,
    ExplosionMixer = 101,
    SoapExplosion = 200,
}
