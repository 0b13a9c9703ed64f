namespace Glimward.Engine.Audio.Synth;

/// <summary>A tone's filter: two-pole low-pass, high-pass or band-pass around a cutoff.</summary>
public enum FilterKind { None, LowPass, HighPass, BandPass }
