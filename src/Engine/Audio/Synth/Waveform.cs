namespace Glimward.Engine.Audio.Synth;

/// <summary>The shape an oscillator repeats (noise has no pitch and is shaped by filters).</summary>
public enum Waveform { Sine, Square, Saw, Triangle, WhiteNoise, PinkNoise }
