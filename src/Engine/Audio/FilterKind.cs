/*
 * Picks which response Synth.Filter writes back; its switch treats any value besides LowPass and
 * HighPass as BandPass.
 */
namespace Engine.Audio;

public enum FilterKind { LowPass = 0, HighPass = 1, BandPass = 2 }
