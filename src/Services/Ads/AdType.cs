/*
 * Names the ad formats by which requests, readiness checks and ad units are keyed.
 */
namespace Vantrel;

public enum AdType : byte { None, Interstitial, Rewarded, Banner, AppOpen }
