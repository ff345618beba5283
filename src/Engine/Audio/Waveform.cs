/*
 * Names the wave shapes; explicit values keep their numbers if members are reordered.
 */
namespace Engine.Audio;

public enum Waveform { Sine = 0, Triangle = 1, Saw = 2, Square = 3, Noise = 4 }
